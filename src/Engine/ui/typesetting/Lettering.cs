using SkiaSharp;

namespace LarderLane.Engine.Ui.Typesetting;

/// <summary>Text for pictures, such as labels and signs.</summary>
public static class Lettering
{
    /// <summary>
    /// Draws one line of rich text with its capitals centred on <paramref name="y"/>, made smaller if it is wider than
    /// <paramref name="maxWidth"/>. The language chooses between the Chinese, Japanese and Korean letter forms.
    /// </summary>
    public static void Write(
        this SKCanvas canvas, string text, float x, float y, float size, Color color,
        FontWeight weight = FontWeight.Bold, Align align = Align.Center, float maxWidth = float.PositiveInfinity,
        string language = "en")
    {
        var block = new TextBlock(RichText.Parse(text, size, weight), size, language);
        var line = block.Break()[0];
        int saved = canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(MathF.Min(1, maxWidth / line.Width));
        block.Draw(canvas, line, -line.Width * Widget.Share(align), 0, color, []);
        canvas.RestoreToCount(saved);
    }
}
