using System.Buffers;
using System.Globalization;
using System.Text;

namespace LarderLane.Engine.Localization;

/// <summary>
/// The characters that take no room and show nothing: direction marks, zero-width spaces, joiners and the other
/// format characters. A field that kept them would show one text and read another.
/// </summary>
public static class Invisibles
{
    private const char Joiner = '\u200D';

    /// <summary>
    /// The text without them, but for the joiners and tags inside one emoji, which are part of how it is drawn. Half
    /// of a character, as a keyboard may send it, is kept as it came.
    /// </summary>
    public static string Dropped(string text)
    {
        if (!Any(text))
            return text;

        var kept = new StringBuilder(text.Length);
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement().AsSpan();
            bool emoji = Rune.DecodeFromUtf16(element, out var first, out _) == OperationStatus.Done
                && Rune.GetUnicodeCategory(first) == UnicodeCategory.OtherSymbol;
            var joined = emoji ? element.TrimEnd(Joiner) : [];
            for (int at = 0; at < element.Length;)
            {
                bool whole = Rune.DecodeFromUtf16(element[at..], out var rune, out int length) == OperationStatus.Done;
                if (!whole || !IsInvisible(rune) || at < joined.Length)
                    kept.Append(element.Slice(at, length));
                at += length;
            }
        }
        return kept.ToString();
    }

    private static bool Any(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsInvisible(rune))
                return true;
        }
        return false;
    }

    private static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;
}
