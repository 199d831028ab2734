/*
 * Renders a picture at its rounded size in device pixels and copies that image until the picture
 * or size changes, or Release drops it. Areas that are turned, mirrored or round to nothing bypass
 * the cache.
 */
using SkiaSharp;

namespace LarderLane.Engine.Ui;

/// <summary>Keeps a picture's pixels at the size it was last drawn at, so that drawing it again is a copy.</summary>
internal sealed class PictureCache
{
    private Picture? m_Picture;
    private SKImage? m_Pixels;

    public void Draw(SKCanvas canvas, Picture picture, SKRect area)
    {
        var matrix = canvas.TotalMatrix;
        var place = matrix.MapRect(area);
        var size = new SKSizeI((int)MathF.Round(place.Width), (int)MathF.Round(place.Height));
        bool turned = matrix.SkewX != 0 || matrix.ScaleX < 0;
        if (turned || size.Width < 1 || size.Height < 1)
        {
            picture.Draw(canvas, area);
            return;
        }

        // After Release the cached size is null, which differs from every size, so the same
        // picture is rendered again.
        if (picture != m_Picture || size != m_Pixels?.Info.Size)
            Render(picture, size);
        // Without the matrix the copy lands unscaled on whole device pixels; the caller's matrix
        // is put back afterwards.
        canvas.ResetMatrix();
        canvas.DrawImage(m_Pixels, MathF.Round(place.Left), MathF.Round(place.Top), SKSamplingOptions.Default);
        canvas.SetMatrix(matrix);
    }

    public void Release()
    {
        m_Pixels?.Dispose();
        m_Pixels = null;
    }

    private void Render(Picture picture, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        picture.Draw(surface.Canvas, SKRect.Create(size.Width, size.Height));
        m_Pixels?.Dispose();
        m_Picture = picture;
        m_Pixels = surface.Snapshot();
    }
}
