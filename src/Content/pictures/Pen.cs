using SkiaSharp;

namespace LarderLane.Content.Pictures;

/// <summary>Draws flat illustrations. Paths are written as in SVG.</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>While set, every shape is drawn this much fatter and in this one colour.</summary>
    private (float Width, Color Color)? m_Halo;

    public Pen Fill(string path, Color color) => Draw(color, 0, paint => Trace(path, paint));

    public Pen Line(string path, float width, Color color) => Draw(color, width, paint => Trace(path, paint));

    public Pen Disc(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    public Pen Oval(float x, float y, float radiusX, float radiusY, Color color, float turn = 0) =>
        Turned(turn, x, y, _ => Draw(color, 0, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint)));

    public Pen Box(float x, float y, float width, float height, Color color, float corner = 0) =>
        Rect(SKRect.Create(x, y, width, height), color, corner);

    public Pen Rect(SKRect area, Color color, float corner = 0) =>
        Draw(color, 0, paint => canvas.DrawRoundRect(area, corner, corner, paint));

    /// <summary>Equal discs, at the x and y that follow one another in the list.</summary>
    public Pen Dots(float radius, Color color, params float[] places)
    {
        for (int i = 0; i < places.Length; i += 2)
            Disc(places[i], places[i + 1], radius, color);
        return this;
    }

    /// <summary>Washes a colour over the square of 100, from clear at the top to full at the bottom.</summary>
    public Pen Fade(Color color) => Draw(Color.White, 0, paint =>
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, 15), new(0, 100), new SKColor[] { color.WithAlpha(0), color }, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawPaint(paint);
    });

    /// <summary>One line of text, as large as fits in the area.</summary>
    public Pen Text(string text, SKRect area, SKTypeface typeface, Color color) => Draw(color, 0, paint =>
    {
        using var font = new SKFont(typeface, area.Height * 0.8f) { Subpixel = true, LinearMetrics = true };
        float squeeze = MathF.Min(1, area.Width / font.MeasureText(text));
        font.ScaleX = MathF.Max(squeeze, 0.78f);
        font.Size *= squeeze / font.ScaleX;
        canvas.DrawText(text, area.MidX, area.MidY + font.Size * 0.34f, SKTextAlign.Center, font, paint);
    });

    /// <summary>One line in the game's own lettering, centred on a point.</summary>
    public Pen Write(string text, float x, float y, float size, Color color, float maxWidth)
    {
        canvas.Write(text, x, y, size, color, maxWidth: maxWidth);
        return this;
    }

    /// <summary>A drawing with a border around its silhouette.</summary>
    public Pen Outlined(Action<Pen> drawing, float width, Color color)
    {
        m_Halo = (width, color);
        drawing(this);
        m_Halo = null;
        drawing(this);
        return this;
    }

    /// <summary>A drawing made on a square of 100, moved to a new middle, scaled and turned.</summary>
    public Pen At(float x, float y, float scale, Action<Pen> drawing, float turn = 0) => Under(
        SKMatrix.CreateTranslation(-50, -50).PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateRotationDegrees(turn)).PostConcat(SKMatrix.CreateTranslation(x, y)), drawing);

    /// <summary>A drawing made on a square of 100, in the middle of an area and filling that share of it.</summary>
    public Pen Fit(SKRect area, float share, Action<Pen> drawing) =>
        At(area.MidX, area.MidY, MathF.Min(area.Width, area.Height) * share / 100, drawing);

    /// <summary>A drawing made on a square of 100, stretched over an area.</summary>
    public Pen Stretch(SKRect area, Action<Pen> drawing) =>
        Under(SKMatrix.CreateScaleTranslation(area.Width / 100, area.Height / 100, area.Left, area.Top), drawing);

    public Pen Turned(float degrees, float x, float y, Action<Pen> drawing) =>
        Under(SKMatrix.CreateRotationDegrees(degrees, x, y), drawing);

    /// <summary>Copies of a drawing, turned evenly about a point.</summary>
    public Pen Around(int count, float x, float y, Action<Pen> drawing)
    {
        for (int i = 0; i < count; i++)
            Turned(360f * i / count, x, y, drawing);
        return this;
    }

    /// <summary>Keeps what is drawn inside an area.</summary>
    public void Within(SKRect area, Action draw) => Under(SKMatrix.Identity, _ =>
    {
        canvas.ClipRect(area);
        draw();
    });

    public Pen Under(SKMatrix transform, Action<Pen> drawing)
    {
        canvas.Save();
        canvas.Concat(transform);
        drawing(this);
        canvas.Restore();
        return this;
    }

    private Pen Draw(Color color, float lineWidth, Action<SKPaint> shape)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = m_Halo?.Color ?? color,
            Style = lineWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.StrokeAndFill,
            StrokeWidth = lineWidth + (m_Halo?.Width ?? 0),
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        shape(paint);
        return this;
    }

    private void Trace(string path, SKPaint paint)
    {
        using var parsed = SKPath.ParseSvgPathData(path);
        canvas.DrawPath(parsed, paint);
    }
}
