namespace LarderLane.Engine.Ui.Typesetting;

/// <summary>Where a line may end: after a space or hyphen, between Chinese characters and Japanese words.</summary>
internal static class LineBreaks
{
    /// <summary>Marks where a long word may be broken.</summary>
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = " ,.!?:;%)、。，．！？：；）」』】》〉”…・ーっゃゅょぁぃぅぇぉッャュョァィゥェォ々";
    private const string NeverLast = "($（「『【《〈“お";

    public static bool Between(int before, int after, string language)
    {
        if (IsOneOf(after, NeverFirst) || IsOneOf(before, NeverLast))
            return false;

        // A Japanese word begins where the script changes, and keeps the hiragana that follow it.
        if (language == "ja" && IsJapaneseLetter(before) && IsJapaneseLetter(after))
            return !IsHiragana(after) && (IsHiragana(before) || IsKatakana(before) != IsKatakana(after));

        return before is ' ' or ZeroWidthSpace || (before == '-' && after >= 'A')
            || IsUnspaced(before) || IsUnspaced(after);
    }

    private static bool IsOneOf(int character, string set) =>
        character <= char.MaxValue && set.Contains((char)character);

    private static bool IsHiragana(int character) => character is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(int character) => character is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsJapaneseLetter(int character) => character is >= 'ぁ' and <= 0x9FFF;

    private static bool IsUnspaced(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
