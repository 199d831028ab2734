/*
 * Draws a picture fitted or stretched into the room inside its padding, turned about its centre,
 * cut to a sector and tinted. Measuring derives one side from the other by the picture's
 * proportions. Painting puts rotation, clip and tint layer on the canvas in that order, then
 * PictureCache draws the pixels, and one restore undoes them all.
 */
using SkiaSharp;

namespace LarderLane.Engine.Ui;

/// <summary>A picture, as large as fits without distortion. Its own <see cref="Widget.Color"/> tints it.</summary>
public class Image(Picture? picture = null) : Widget
{
    private readonly PictureCache m_Cache = new();

    public Picture? Picture
    {
        get;
        set
        {
            Reshape(ref field, value);
            Repaint();
        }
    } = picture;

    /// <summary>The part that is shown, from 0 to 1, clockwise from the top like a clock's hand.</summary>
    public float FillAmount { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Degrees clockwise about its centre.</summary>
    public float Rotation { get; set => Restyle(ref field, value); }

    /// <summary>Fills the whole widget with the picture, stretching it.</summary>
    public bool Stretches { get; set => Restyle(ref field, value); }

    protected virtual Color? Tint => Color;
    protected override float? Overhang => Rotation == 0 ? 0 : Size.Length() / 4;

    internal override void ReleasePixels()
    {
        m_Cache.Release();
        base.ReleasePixels();
    }

    /// <summary>
    /// A set height scales the width: a 200 × 100 picture 50 high, without padding, is 100 wide.
    /// With no height set it keeps its own width.
    /// </summary>
    protected override float ContentWidth() =>
        Picture is null ? 0 : Picture.Width * ((Height - Padding.Total.Y) / Picture.Height ?? 1);

    protected override float ContentHeight(float width) => Picture is null
        ? 0
        : Picture.Height * (Width is null ? MathF.Min(width, Picture.Width) : width) / Picture.Width;

    protected override void PaintContent(SKCanvas canvas)
    {
        if (Picture is null || FillAmount <= 0)
            return;

        var room = SKRect.Create(Padding.Left, Padding.Top, Size.X - Padding.Total.X, Size.Y - Padding.Total.Y);
        var area = Stretches ? room : room.AspectFit(new SKSize(Picture.Width, Picture.Height));
        int saved = canvas.Save();
        canvas.RotateDegrees(Rotation, area.MidX, area.MidY);
        if (FillAmount < 1)
            ClipToSector(canvas, area);

        using var filter = Tint is { } tint ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) : null;
        if (filter is not null)
        {
            var paint = ScratchPaint.Of(SKColors.Black);
            paint.ColorFilter = filter;
            canvas.SaveLayer(area, paint);
            // The layer passes through the filter only when it is restored, but the paint is
            // shared by the thread and must not keep a filter that is disposed here.
            paint.ColorFilter = null;
        }
        m_Cache.Draw(canvas, Picture, area);
        canvas.RestoreToCount(saved);
    }

    private void ClipToSector(SKCanvas canvas, SKRect area)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        // The oval reaches past the area's corners, so only the sector's straight edges cut the
        // picture; 0.25 sweeps 90 degrees from the top.
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
