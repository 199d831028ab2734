namespace LarderLane.Engine.Graphics;

/// <summary>
/// A small lit picture that can be swapped, centred on its object and facing +Z: a label, a tag, an icon on a box.
/// Decals share an atlas, and those that show the same <see cref="Graphics.Picture"/> share their place in it.
/// They are drawn in no fixed order, so two must not overlap.
/// </summary>
public sealed class Decal : Component
{
    /// <summary>Width and height in metres.</summary>
    public required Vector2 m_Size { get; init; }

    public Picture? Picture { get; set; }

    protected override void OnEnable() => Stage.Current.Decals.Add(this);

    protected override void OnDisable() => Stage.Current.Decals.Remove(this);
}
