using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>Orders the next piece that the store needs, and sets it up where the floor plan has it.</summary>
public sealed class Furnishing(ScriptedPlayer player) : IChore
{
    private const float ArmsLength = 1.15f;
    private const int SectionsForEachFacing = 3;

    public static Lot? Wanted => Shortages().FirstOrDefault(lot => lot.FreeSpot is not null);

    public bool TryDo()
    {
        if (StoreStatus.Instance.IsOpen || Wanted is not { FreeSpot: { } spot, Furniture: var furniture })
            return false;

        var box = Scene.Current.Root.GetAll<FurnitureBox>()
            .Find(box => box.IsRunning && box.Collider.IsEnabled && box.Data.FurnitureID == furniture.ID);
        if (box is not null)
        {
            // It may lie buried until the stock around it has been carried in.
            bool inHand = player.TryPickUp(box.Node);
            if (inHand)
                SetUp(spot);
            return inHand;
        }

        if (new OrderList().SpareMoney < furniture.Cost)
            return false;

        player.SitDown().Open(ScriptedPlayer.Apps.m_Furniture).AddFurniture(furniture.ID, 1).Purchase().StandUp();
        return true;
    }

    private static IEnumerable<Lot> Shortages()
    {
        var (stock, saved) = (new Stocktaking(), SaveManager.Instance);
        IEnumerable<Lot> DisplaysFor(int facings) => Enum.GetValues<DisplayType>()
            .Where(type => stock.SlotCount(type) < stock.ProductCount(type) * facings).Select(FloorPlan.For);

        foreach (var lot in DisplaysFor(facings: 1))
            yield return lot;

        // Further cashiers are earned by serving in person, so one counter is kept free for that.
        if (!CheckoutManager.Instance.HasAvailableCashierSlot)
            yield return FloorPlan.Counters;
        if (RackManager.Instance.Pieces.Sum(rack => rack.m_Slots.Count) < stock.Range.Count)
            yield return FloorPlan.Racks;
        foreach (var lot in DisplaysFor(1 + saved.Progression.StoreUpgradeLevel / SectionsForEachFacing))
            yield return lot;
    }

    // A piece comes out of its box facing whoever unpacks it.
    private void SetUp(Spot spot)
    {
        var front = spot.Rotation.Rotate(Vector3.UnitZ);
        player.WalkTo(spot.Position + front * ArmsLength).LookAt(player.Eyes.Position - front).Press(ControlNames.Use);
        player.LookAt(spot.Position).Game.Seconds(0.6f);
        player.Press(ControlNames.Use);
        if (FurniturePlacer.Instance.IsPlacing)
            throw new InvalidOperationException($"The piece in hand cannot be placed at {spot.Position}.");
    }
}
