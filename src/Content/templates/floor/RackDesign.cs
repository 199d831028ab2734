/*
 * Builds storage racks: one frame, and for each slot a deck with a trigger, a label on its beam
 * and a point to stand at. The frame, slots and zone come from SlottedDesign.
 */
using LarderLane.Content.Models.Floor;
using LarderLane.Game;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Templates.Floor;

/// <summary>A storage rack, which may stand in the store as well as in the storage room.</summary>
internal sealed class RackDesign(Action<ModelBuilder, bool> frame) : SlottedDesign(frame, RackModels.Deck)
{
    public override FurnitureSO Record(FurnitureSO common) => new RackSO(common);

    /// <summary>
    /// Initialisers run in written order, so the slots exist before MakeMovable gathers the piece's
    /// renderers; keep m_Slots above m_PlacingMode.
    /// </summary>
    public override Component Build(int id)
    {
        var piece = NewFrame($"Rack {id}");
        return piece.Add(new Rack
        {
            m_ID = id,
            m_Slots = [.. Slots.Select(place => AddRackSlot(piece, place))],
            m_PlacingMode = piece.MakeMovable(Body, Zone, Tags.Floor, Tags.StorageFloor),
        });
    }

    /// <summary>
    /// AddSlot must come first: it adds the highlight and the trigger fetched here, and AddLabel
    /// joins its card to that highlight.
    /// </summary>
    private RackSlot AddRackSlot(Node piece, Vector3 place)
    {
        var slot = AddSlot(piece, place, Layers.RackSlot);
        return slot.Add(new RackSlot
        {
            m_Label = slot.AddChild("Beam", new(0, 0.003f - RackModels.Beam / 2, Size.Z / 2 - 0.005f)).AddLabel(x: 0),
            m_Highlightable = slot.Get<Highlightable>()!,
            m_Collider = slot.Get<Collider>()!,
            m_InteractionPosition = AddStandPoint(piece, place),
        });
    }
}
