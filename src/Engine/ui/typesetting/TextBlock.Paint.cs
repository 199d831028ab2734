using SkiaSharp;

namespace LarderLane.Engine.Ui.Typesetting;

internal sealed partial class TextBlock
{
    private const float CapitalHeight = 0.73f;

    // Building a blob leaves the builder empty for the next.
    [ThreadStatic]
    private static SKTextBlobBuilder? s_Builder;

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

    // A run of letters is drawn from the same blob each time, made the first time it is drawn.
    private void DrawRun(SKCanvas canvas, Range run, float x, float baseline, Color color)
    {
        m_Runs ??= new (int, SKTextBlob?)?[m_Letters.Count];
        var kept = m_Runs[run.Start];
        if (kept is not { } made || made.End != run.End.Value)
        {
            // Wrapped anew at another width: the run that began here before is drawn no more.
            kept?.Blob?.Dispose();
            m_Runs[run.Start] = made = (run.End.Value, MakeBlob(run));
        }
        if (made.Blob is not null)
            canvas.DrawText(made.Blob, x, baseline, ScratchPaint.Of(color, antialias: true));
    }

    private SKTextBlob? MakeBlob(Range run)
    {
        ushort[] numbers = new ushort[run.End.Value - run.Start.Value];
        for (int i = 0; i < numbers.Length; i++)
            numbers[i] = m_Glyphs[run.Start.Value + i].Number;
        var builder = s_Builder ??= new SKTextBlobBuilder();
        builder.AddHorizontalRun(numbers, Fonts.Shared(m_Glyphs[run.Start].Typeface, m_Letters[run.Start].Size),
            m_Starts.AsSpan(run), 0);
        return builder.Build();
    }
}
