using SkiaSharp;

namespace LarderLane.Engine.Ui.Typesetting;

internal sealed partial class TextBlock
{
    private const float CapitalHeight = 0.73f;

    /// <summary>Draws a line from its left end, with its capitals centred on <paramref name="middle"/>.</summary>
    public void Draw(SKCanvas canvas, Line line, float left, float middle, Color ink, IReadOnlyList<Picture> sprites)
    {
        left -= m_Starts[line.Start];
        for (int start = line.Start, end; start < line.End; start = end)
        {
            end = start + 1;
            var letter = m_Letters[start];
            if (letter.Sprite < sprites.Count)
            {
                float side = letter.Size * SpriteWidth;
                var area = SKRect.Create(left + m_Starts[start], middle - side / 2, side, side);
                sprites[letter.Sprite.Value].Draw(canvas, area);
            }
            else if (m_Glyphs[start].Typeface is not null)
            {
                while (end < line.End && LookAlike(start, end))
                    end++;
                DrawRun(canvas, start..end, left, middle + line.FontSize * CapitalHeight / 2, letter.Color ?? ink);
            }
        }
    }

    private bool LookAlike(int a, int b) => m_Glyphs[a].Typeface == m_Glyphs[b].Typeface
        && m_Letters[a].Size == m_Letters[b].Size && m_Letters[a].Color == m_Letters[b].Color;

    private void DrawRun(SKCanvas canvas, Range run, float x, float baseline, Color color)
    {
        using var font = Fonts.Open(m_Glyphs[run.Start].Typeface, m_Letters[run.Start].Size);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun([.. m_Glyphs[run].Select(glyph => glyph.Number)], font, m_Starts.AsSpan(run), 0);
        using var blob = builder.Build();
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(blob, x, baseline, paint);
    }
}
