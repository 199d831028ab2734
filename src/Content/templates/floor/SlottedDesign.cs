using LarderLane.Game.Floor.Interactions;

namespace LarderLane.Content.Templates.Floor;

/// <summary>A frame that carries equal trays, one for each slot: a display or a rack.</summary>
internal abstract class SlottedDesign : FurnitureDesign
{
    private const float StandingDistance = 0.52f;
    private const float ZoneDepth = 0.55f;

    private readonly Model m_Frame;
    private readonly Model m_Tray;
    private readonly Action<ModelBuilder, bool> m_FrameShapes;
    private readonly Action<ModelBuilder> m_TrayShapes;

    /// <param name="frame">Told whether to draw the fine shape, or the coarse one for a distance.</param>
    /// <param name="tray">Drawn about the centre of a slot's floor.</param>
    protected SlottedDesign(Action<ModelBuilder, bool> frame, Action<ModelBuilder> tray)
    {
        m_Frame = Sculpt(model => frame(model, true), far: Sculpt(model => frame(model, false)));
        m_Tray = Sculpt(tray);
        m_FrameShapes = frame;
        m_TrayShapes = tray;
    }

    public required Vector3 Size { get; init; }
    public required IReadOnlyList<Vector3> Slots { get; init; }

    /// <summary>The degrees by which the slots lean toward the front.</summary>
    public float Lean { get; init; }

    /// <summary>What is aimed at, in a slot's space. It must stand out of the piece's solid body.</summary>
    public required Bounds Opening { get; init; }

    public override Picture Icon => IconOf(Sculpt(Whole));

    protected Bounds Body => Bounds.Standing(Size);
    protected Bounds Zone => Body.InFront(ZoneDepth);

    /// <summary>The slots of columns side by side, as they are read: from the top left, row by row.</summary>
    public static Vector3[] InColumns(int columns, float width, IEnumerable<Vector3> rows) =>
    [
        .. from row in rows
           from column in Enumerable.Range(0, columns)
           select row with { X = ((columns - 1) / 2f - column) * width },
    ];

    /// <summary>Rows above one another, the highest first.</summary>
    public static IEnumerable<Vector3> Stacked(int rows, float lowest, float pitch, float z = 0) =>
        Enumerable.Range(0, rows).Reverse().Select(row => new Vector3(0, lowest + row * pitch, z));

    /// <summary>The piece as scenery, with none of its rules. Its children are its trays.</summary>
    public Node Showpiece()
    {
        var piece = NewFrame("Showpiece");
        foreach (var place in Slots)
            piece.AddChild("Tray", place, new(Lean, 0, 0)).Add(new Renderer(m_Tray));
        piece.Add(new SoftShadow { m_Size = new(Size.X, Size.Z) });
        return piece;
    }

    protected Node NewFrame(string name)
    {
        var piece = new Node(name);
        piece.Add(new Renderer(m_Frame));
        return piece;
    }

    /// <summary>A slot's object with its tray, outline and collider.</summary>
    protected Node AddSlot(Node piece, Vector3 place, LayerMask layer)
    {
        var slot = piece.AddChild("Slot", place, new(Lean, 0, 0));
        slot.Layer = layer;
        slot.Add(new Highlightable(slot.Add(new Renderer(m_Tray))));
        slot.AddTrigger(Opening);
        return slot;
    }

    protected Node AddStandPoint(Node piece, Vector3 place) =>
        piece.AddChild("Stand point", new(place.X, 0, Body.Max.Z + StandingDistance), new(0, 180, 0));

    private void Whole(ModelBuilder model)
    {
        m_FrameShapes(model, true);
        foreach (var place in Slots)
            model.Group(place, m_TrayShapes, new(Lean, 0, 0));
    }

    private static Model Sculpt(Action<ModelBuilder> shapes, Model? far = null) =>
        new ModelBuilder().Group(default, shapes).Build(far);
}
