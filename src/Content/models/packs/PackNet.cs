using SkiaSharp;

namespace LarderLane.Content.Models.Packs;

/// <summary>Where a pack's front, side and top lie on its one picture. Panels are in millimetres.</summary>
public sealed class PackNet
{
    /// <summary>The margin around a panel, so that neighbours do not bleed into it from afar.</summary>
    public const float Gutter = 6;

    private readonly Vector3 m_Size;

    public PackNet(Vector3 size)
    {
        m_Size = size;
        var (width, height, depth) = (size.X * 1000, size.Y * 1000, size.Z * 1000);
        Front = SKRect.Create(Gutter, Gutter, width, height);
        Side = SKRect.Create(Front.Right + 2 * Gutter, Gutter, depth, height);
        Top = SKRect.Create(Gutter, Front.Bottom + 2 * Gutter, width, depth);
        Extent = new(Side.Right + Gutter, Top.Bottom + Gutter);
    }

    public SKRect Front { get; }
    public SKRect Side { get; }
    public SKRect Top { get; }
    public Vector2 Extent { get; }

    /// <summary>A point of the wall, on the panel for the way it faces. The back repeats the front.</summary>
    public Vector2 OnWall(Vector3 point, Vector2 outward)
    {
        var at = point / m_Size;
        return MathF.Abs(outward.X) > 2 * MathF.Abs(outward.Y)
            ? On(Side, 0.5f + at.Z * MathF.Sign(outward.X), 1 - at.Y)
            : On(Front, 0.5f - at.X * MathF.Sign(outward.Y), 1 - at.Y);
    }

    public Vector2 OnLid(Vector3 point) => On(Top, 0.5f - point.X / m_Size.X, 0.5f + point.Z / m_Size.Z);

    private Vector2 On(SKRect panel, float u, float v) =>
        new Vector2(panel.Left + u * panel.Width, panel.Top + v * panel.Height) / Extent;
}
