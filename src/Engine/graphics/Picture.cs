using SkiaSharp;

namespace LarderLane.Engine.Graphics;

/// <summary>A drawing of a given size. It is only a recipe, painted when and as large as it is needed.</summary>
public sealed class Picture(int width, int height, Action<SKCanvas> paint)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Paints the drawing, stretched to fill a rectangle.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        int saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / width, area.Height / height);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }
}
