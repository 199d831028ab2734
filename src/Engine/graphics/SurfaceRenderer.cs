namespace LarderLane.Engine.Graphics;

/// <summary>A glowing rectangle of changing pixels, centred on its object and facing +Z: a screen.</summary>
public abstract class SurfaceRenderer : Component
{
    /// <summary>Width and height in metres.</summary>
    public required Vector2 m_Size { get; init; }

    /// <summary>Whether the overlay shows it for now, so that there is no need to draw it in the world.</summary>
    public abstract bool IsInOverlay { get; }

    /// <summary>The pixels as they should look now. Asked only while in view, with the width it is seen at.</summary>
    public abstract Surface Paint(float pixelWidth);

    protected override void OnEnable() => Stage.Current.Surfaces.Add(this);

    protected override void OnDisable() => Stage.Current.Surfaces.Remove(this);
}
