using SkiaSharp;

namespace LarderLane.Content.Models.Place;

/// <summary>Flat shapes for painting the pictures of the building and the street.</summary>
internal static class Sketch
{
    private static readonly SKTypeface s_Bold = SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold);

    extension(SKCanvas canvas)
    {
        public void Rect(float x, float y, float width, float height, Color color, float radius = 0)
        {
            using var paint = Fill(color);
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }

        public void Oval(float x, float y, float radiusX, float radiusY, Color color)
        {
            using var paint = Fill(color);
            canvas.DrawOval(x, y, radiusX, radiusY, paint);
        }

        public void Disc(float x, float y, float radius, Color color) => canvas.Oval(x, y, radius, radius, color);

        /// <summary>An outline given as SVG path data: filled, or drawn as a line when it has a width.</summary>
        public void Shape(string outline, Color color, float lineWidth = 0)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = Fill(color);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (lineWidth > 0, lineWidth, SKStrokeCap.Round);
            canvas.DrawPath(path, paint);
        }

        /// <summary>One bold line, centred on a point.</summary>
        public void Words(string text, float x, float y, float size, Color color)
        {
            using var font = new SKFont(s_Bold, size);
            using var paint = Fill(color);
            canvas.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, paint);
        }
    }

    /// <summary>A number from 0 to 1 that looks random and is always the same for the same cell.</summary>
    public static float Scatter(int column, int row) =>
        MathF.Abs(MathF.Sin(column * 12.9898f + row * 78.233f + 1) * 437.585f) % 1;

    private static SKPaint Fill(Color color) => new() { Color = color, IsAntialias = true };
}
