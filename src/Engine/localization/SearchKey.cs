using System.Globalization;

namespace LarderLane.Engine.Localization;

/// <summary>
/// Spells a text so that a search overlooks case, accents, letter width, the kind of kana and the characters that
/// take no width, such as joiners.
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

    public static string Of(string text) => string.Concat(text.ToLowerInvariant().Select(Plain));

    private static string Plain(char letter) => letter switch
    {
        _ when char.IsWhiteSpace(letter) => " ",
        _ when char.GetUnicodeCategory(letter) == UnicodeCategory.Format => "",
        >= 'ぁ' and <= 'ゖ' => $"{(char)(letter - 'ぁ' + 'ァ')}",
        >= '！' and <= '～' => $"{(char)(letter - '！' + '!')}",
        _ => Array.Find(s_Letters, each => each.Variants.Contains(letter)).Plain ?? $"{letter}",
    };
}
