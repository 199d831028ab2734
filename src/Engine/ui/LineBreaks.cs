namespace LarderLane.Engine.Ui;

/// <summary>Where a line may end: after a space or hyphen, and between most Chinese and Japanese characters.</summary>
internal static class LineBreaks
{
    /// <summary>Marks where a long word may be broken.</summary>
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = " ,.!?:;%)、。，．！？：；）」』】》〉”…・ーっゃゅょぁぃぅぇぉッャュョァィゥェォ々";
    private const string NeverLast = "($（「『【《〈“";

    public static bool Between(int before, int after)
    {
        if (IsOneOf(after, NeverFirst) || IsOneOf(before, NeverLast))
            return false;

        // Japanese endings and particles stay with their word, and a loan word stays whole.
        if ((IsHiragana(after) && IsJapaneseLetter(before)) || (IsKatakana(after) && IsKatakana(before)))
            return false;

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
