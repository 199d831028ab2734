/*
 * Ranks the boxes worth carrying and tries them in turn until one is in hand; Shelving then
 * decides where it goes.
 */
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Racks;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>Picks up a box that has somewhere to go: from the ground first, or else from a rack.</summary>
public sealed class Fetching(ScriptedPlayer player) : IChore
{
    public bool TryDo()
    {
        var stock = new Stocktaking();
        // Height counts against distance, so the top of a heap comes before what lies under it: a
        // box 1 up and 2 away scores 0.4, one on the floor 1 away scores -0.3.
        var loose = PhysicsWorld.Current.Colliders.Where(collider => collider.Body is { IsKinematic: false })
            .Select(collider => collider.Node.Get<Box>()).OfType<Box>()
            .Where(box => !box.HasProducts || stock.IsWorthShelving(box.Data) || Shelving.RackSlotFor(box) is not null)
            .OrderByDescending(box => box.Node.Position.Y - 0.3f * Vector3.Distance(box.Node.Position, player.Position))
            .Select(box => box.Node);
        // The product with the least on the shelves comes first.
        var racked = RackManager.Instance.Pieces.SelectMany(rack => rack.m_Slots)
            .Where(slot => slot.HasProduct && stock.IsWorthShelving(slot.Data.RackedBoxDatas[^1]))
            .OrderBy(slot => Stocktaking.Shelved(slot.Data.RackedBoxDatas[^1].Product!))
            .Select(slot => slot.Node);

        return loose.ToList().Exists(player.TryPickUp) || racked.ToList().Exists(player.TryPickUp);
    }
}
