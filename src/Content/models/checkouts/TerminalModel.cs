namespace LarderLane.Content.Models.Checkouts;

/// <summary>The card terminal, around the middle of its face, which looks along +Z.</summary>
public static class TerminalModel
{
    /// <summary>How far it leans back from upright, in degrees.</summary>
    public const float Lean = 42;

    public static readonly Vector2 Face = new(0.16f, 0.256f);

    /// <summary>Where a card sticks out of the slot at the top.</summary>
    public static readonly Vector3 CardSlot = new(0, 0.16f, -0.02f);

    public static Model Terminal { get; } = new ModelBuilder()
        .Box(new(Face + new Vector2(0.026f, 0.03f), 0.04f), new(0, 0, -0.021f), Palette.Ink, 0.012f)
        .Box(new(0.15f, 0.008f, 0.014f), new(0, 0.143f, -0.02f), Palette.Amber, 0.003f)
        .Group(new(0, 0, -0.04f), stand => stand
            .Cylinder(0.02f, 0.12f, new(0, -0.06f, 0), Paint.Metal(Palette.Steel), sides: 8)
            .Cylinder(0.06f, 0.014f, new(0, -0.114f, 0), Palette.Ink, sides: 14, topRadius: 0.05f), new(Lean, 0, 0))
        .Build(far: new ModelBuilder()
            .Box(new(Face + new Vector2(0.026f, 0.03f), 0.04f), new(0, 0, -0.021f), Palette.Ink)
            .Group(new(0, 0, -0.04f),
                stand => stand.Box(new(0.04f, 0.12f, 0.04f), new(0, -0.06f, 0), Palette.Steel), new(Lean, 0, 0))
            .Build());
}
