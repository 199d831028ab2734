using System.Globalization;
using System.Text;

namespace LarderLane.Engine.Localization;

/// <summary>
/// Spells a text so that a search overlooks case, accents, letter width, the kind of kana and the characters that
/// take no width, such as joiners. A letter typed with a separate accent reads as the letter written with it.
/// </summary>
public static class SearchKey
{
    // The program runs without the system's culture data, so it has to know these by itself.
    private static readonly (string Variants, string Plain)[] s_Letters =
    [
        ("àáâãäåą", "a"), ("çć", "c"), ("èéêëę", "e"), ("ğ", "g"), ("ìíîïıİ", "i"), ("ł", "l"), ("ñń", "n"),
        ("òóôõö", "o"), ("śş", "s"), ("ùúûü", "u"), ("ýÿ", "y"), ("źż", "z"),
        ("æ", "ae"), ("œ", "oe"), ("ß", "ss"), ("ё", "е"), ("’", "'"),
    ];

    private const char Breve = '\u0306';
    private const char Voiced = '\u3099';
    private const char SemiVoiced = '\u309A';

    // Their voiced kana follow them in the code table, and those of the last five the semi-voiced ones too.
    private const string VoicedByNext = "カキクケコサシスセソタチツテトハヒフヘホ";
    private const string SemiVoicedBySecond = "ハヒフヘホ";

    public static string Of(string text)
    {
        var key = new StringBuilder(text.Length);
        foreach (char letter in text.ToLowerInvariant())
        {
            if (letter is >= '\u0300' and <= '\u036F' or Voiced or SemiVoiced)
                Mark(key, letter);
            else
                key.Append(Plain(letter));
        }
        return key.ToString();
    }

    /// <summary>
    /// Puts a separate accent on the letter before it where that makes a letter of its own, as й and the voiced kana
    /// are, and otherwise overlooks it as every accent is overlooked.
    /// </summary>
    private static void Mark(StringBuilder key, char mark)
    {
        char last = key.Length > 0 ? key[^1] : '\0';
        char? composed = (mark, last) switch
        {
            (Breve, 'и') => 'й',
            (Voiced, 'ウ') => 'ヴ',
            (Voiced, _) when VoicedByNext.Contains(last) => (char)(last + 1),
            (SemiVoiced, _) when SemiVoicedBySecond.Contains(last) => (char)(last + 2),
            _ => null,
        };
        if (composed is { } letter)
            key[^1] = letter;
    }

    private static string Plain(char letter) => letter switch
    {
        _ when char.IsWhiteSpace(letter) => " ",
        _ when char.GetUnicodeCategory(letter) == UnicodeCategory.Format => "",
        >= 'ぁ' and <= 'ゖ' => $"{(char)(letter - 'ぁ' + 'ァ')}",
        >= '！' and <= '～' => $"{(char)(letter - '！' + '!')}",
        _ => Array.Find(s_Letters, each => each.Variants.Contains(letter)).Plain ?? $"{letter}",
    };
}
