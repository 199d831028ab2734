using LarderLane.Game;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Templates.Floor;

/// <summary>A display, each of whose slots has a rail with a label and a price tag.</summary>
internal sealed class DisplayDesign(Action<ModelBuilder, bool> frame, Action<ModelBuilder> tray, TagRail rail)
    : SlottedDesign(frame, tray + rail.Draw)
{
    public required DisplayType Type { get; init; }

    /// <summary>What it is billed as, if it uses electricity.</summary>
    public ExpenseType? Power { get; init; }

    /// <summary>Its solid parts, where those are less than its whole body.</summary>
    public IReadOnlyList<Bounds> Solids { get; init; } = [];

    /// <summary>How much darker a slot is at the back than at the front.</summary>
    public float Darkness { get; init; }

    public override FurnitureSO Record(FurnitureSO common) => new DisplaySO(common, Type);

    public override Component Build(int id)
    {
        var piece = NewFrame($"Display {id}");
        foreach (var solid in Solids)
            piece.AddSolid(solid);
        if (Power is { } power)
            piece.Add(new ElectricalDevice { m_ExpenseType = power });

        return piece.Add(new Display
        {
            m_ID = id,
            m_Type = Type,
            m_Slots = [.. Slots.Select(place => AddDisplaySlot(piece, place))],
            m_PlacingMode = piece.MakeMovable(Body, Zone),
        });
    }

    private DisplaySlot AddDisplaySlot(Node piece, Vector3 place)
    {
        var slot = AddSlot(piece, place, Layers.DisplaySlot);
        if (Darkness > 0)
            slot.Add(new Recess { m_Depth = Size.Z, m_Darkness = Darkness });

        var cards = slot.AddChild("Rail", rail.At, rail.Angles);
        return slot.Add(new DisplaySlot
        {
            m_Products = slot.Add(new UnitStack { m_Highlightable = slot.Get<Highlightable>() }),
            m_Label = cards.AddLabel(x: 0.11f),
            m_PriceTag = cards.AddPriceTag(x: -0.11f),
            m_InteractionPosition = AddStandPoint(piece, place),
            m_InteractionPositionMargin = new(0.2f, 0.04f),
        });
    }
}
