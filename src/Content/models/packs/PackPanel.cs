using SkiaSharp;

namespace LarderLane.Content.Models.Packs;

/// <summary>One face of a pack, and its place on the pack's picture.</summary>
/// <param name="Size">In metres.</param>
/// <param name="Place">From 0 to 1 across the picture, gutter included.</param>
public readonly record struct PackPanel(Vector2 Size, SKRect Place)
{
    /// <summary>The millimetres painted beyond a face, so that its neighbours do not bleed into it from afar.</summary>
    public const float Gutter = 6;

    /// <summary>The face in millimetres, which is what it is painted in.</summary>
    public SKRect Face => SKRect.Create(Gutter, Gutter, Size.X * 1000, Size.Y * 1000);

    /// <summary>From millimetres to the picture.</summary>
    public SKMatrix ToPicture => SKMatrix.CreateScaleTranslation(
        Place.Width / (Face.Right + Gutter), Place.Height / (Face.Bottom + Gutter), Place.Left, Place.Top);

    /// <summary>Where a point lies on the picture, given from 0 to 1 across and down the face.</summary>
    public Vector2 Uv(float across, float down)
    {
        var point = ToPicture.MapPoint(Gutter + across * Face.Width, Gutter + down * Face.Height);
        return new(point.X, point.Y);
    }
}
