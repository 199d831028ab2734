using SkiaSharp;

namespace LarderLane.Engine.Ui;

/// <summary>The shapes that widgets are made of.</summary>
public static class CanvasShapes
{
    /// <summary>A rounded rectangle, which blends into a second colour towards the bottom if one is given.</summary>
    public static void FillRounded(this SKCanvas canvas, SKRect area, float radius, Color color, Color? bottom = null)
    {
        if (color.A <= 0 && bottom is null)
            return;

        using var blend = bottom is not { } end ? null : SKShader.CreateLinearGradient(
            new(0, area.Top), new(0, area.Bottom), new SKColor[] { color, end }, SKShaderTileMode.Clamp);
        var paint = ScratchPaint.Of(blend is null ? color : Color.White, antialias: true);
        paint.Shader = blend;
        DrawRounded(canvas, area, radius, paint);
        paint.Shader = null;
    }

    /// <summary>A line along the inside of a rounded rectangle's edge.</summary>
    public static void StrokeRounded(this SKCanvas canvas, SKRect area, float radius, Color color, float width)
    {
        if (color.A <= 0)
            return;

        var paint = ScratchPaint.Of(color, antialias: true);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        DrawRounded(canvas, SKRect.Inflate(area, -width / 2, -width / 2), radius - width / 2, paint);
    }

    /// <summary>The soft shadow under a rounded rectangle. It reaches twice the spread beyond it.</summary>
    public static void DrawShadow(this SKCanvas canvas, SKRect area, float radius, float spread)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread / 2);
        var paint = ScratchPaint.Of(new SKColor(12, 22, 30, 56));
        paint.MaskFilter = blur;
        area.Offset(0, spread / 3);
        DrawRounded(canvas, area, radius, paint);
        paint.MaskFilter = null;
    }

    private static void DrawRounded(SKCanvas canvas, SKRect area, float radius, SKPaint paint)
    {
        radius = MathF.Max(0, MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2));
        canvas.DrawRoundRect(area, radius, radius, paint);
    }
}
