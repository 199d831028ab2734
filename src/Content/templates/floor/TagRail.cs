namespace LarderLane.Content.Templates.Floor;

/// <summary>The strip that carries a slot's label and price tag, given by the middle of its face.</summary>
/// <param name="Tilt">The degrees by which it is turned up toward the eye.</param>
internal sealed record TagRail(Vector3 At, float Width, float Tilt, Color Color)
{
    public Vector3 Angles => new(-Tilt, 0, 0);

    public void Draw(ModelBuilder model) => model.Group(At, rail => rail.Box(
        new(Width, TagTemplates.Height + 0.01f, 0.014f), new(0, 0, -0.007f), Color,
        without: Sides.Left | Sides.Right | Sides.Bottom), Angles);
}
