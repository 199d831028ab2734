using System.Globalization;
using System.Text;

namespace LarderLane.Engine.Localization;

/// <summary>
/// Spells a text so that a search overlooks case, accents, letter width, the kind of kana and the characters that
/// take no width, such as joiners. A letter typed with a separate accent reads as the letter written with it, and a
/// Korean syllable typed as its separate letters as the syllable.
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

    // The narrow forms, from U+FF61 on, and their own voiced marks after them.
    private const string NarrowKana = "。「」、・ヲァィゥェォャュョッーアイウエオカキクケコサシスセソタチツテトナニヌネノハヒフヘホマミムメモヤユヨラリルレロワン";
    private const char NarrowVoiced = '\uFF9E';
    private const char NarrowSemiVoiced = '\uFF9F';

    // A Korean syllable is an opening consonant, a vowel and maybe a closing consonant, numbered in that order.
    private const char FirstSyllable = '\uAC00';
    private const char FirstOpening = '\u1100';
    private const char FirstVowel = '\u1161';
    private const char BeforeClosing = '\u11A7';
    private const int Openings = 19;
    private const int Vowels = 21;
    private const int Closings = 28;

    public static string Of(string text)
    {
        var key = new StringBuilder(text.Length);
        foreach (char each in text.ToLowerInvariant())
        {
            char letter = each switch { NarrowVoiced => Voiced, NarrowSemiVoiced => SemiVoiced, _ => each };
            if (letter is >= '\u0300' and <= '\u036F' or Voiced or SemiVoiced)
                Mark(key, letter);
            else if (!Joined(key, letter))
                key.Append(Plain(letter));
        }
        return key.ToString();
    }

    /// <summary>Puts a separate vowel or closing consonant into the Korean syllable before it.</summary>
    private static bool Joined(StringBuilder key, char letter)
    {
        int last = key.Length > 0 ? key[^1] : 0;
        int opening = last - FirstOpening, syllable = last - FirstSyllable;
        int vowel = letter - FirstVowel, closing = letter - BeforeClosing;
        if (opening is >= 0 and < Openings && vowel is >= 0 and < Vowels)
            key[^1] = (char)(FirstSyllable + ((opening * Vowels) + vowel) * Closings);
        else if (syllable is >= 0 and < Openings * Vowels * Closings && syllable % Closings == 0
            && closing is > 0 and < Closings)
            key[^1] = (char)(last + closing);
        else
            return false;
        return true;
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
        >= '\uFF61' and <= '\uFF9D' => $"{NarrowKana[letter - '\uFF61']}",
        _ => Array.Find(s_Letters, each => each.Variants.Contains(letter)).Plain ?? $"{letter}",
    };
}
