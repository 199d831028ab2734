/*
 * Draws pictures into new bitmaps and makes enlarged or halved copies, leaving the source as it
 * was. Each bitmap returned is the caller's to dispose of, as nothing here keeps or frees one.
 */
using SkiaSharp;

namespace LarderLane.Desktop.Rendering.Pictures;

/// <summary>What pictures go through on their way into a texture. All bitmaps are premultiplied RGBA.</summary>
internal static class Bitmaps
{
    public static SKBitmap ToBitmap(this Picture picture, int width, int height) =>
        Painted(width, height, canvas => picture.Draw(canvas, new(0, 0, width, height)));

    public static bool HasHoles(this SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        // Alpha is the fourth byte of each pixel; 127 counts as a hole and 128 does not.
        for (int alpha = 3; alpha < bytes.Length; alpha += 4)
        {
            if (bytes[alpha] < 128)
                return true;
        }
        return false;
    }

    /// <summary>A larger copy, in which the outermost pixels are repeated.</summary>
    public static SKBitmap WithMargin(this SKBitmap bitmap, int margin) =>
        Painted(bitmap.Width + 2 * margin, bitmap.Height + 2 * margin, canvas =>
        {
            using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            // The shader moves with the canvas, so the copy begins at the margin and clamping
            // fills the rest.
            canvas.Translate(margin, margin);
            canvas.DrawPaint(paint);
        });

    /// <summary>
    /// Odd sides round down, so 5 becomes 2.
    /// </summary>
    public static SKBitmap Halved(this SKBitmap bitmap) =>
        bitmap.Resize(new SKSizeI(bitmap.Width / 2, bitmap.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));

    private static SKBitmap Painted(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // Whatever the callback leaves unpainted stays fully transparent.
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
