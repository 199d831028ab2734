namespace LarderLane.Engine.Localization;

/// <summary>
/// Reads the digits of every script as the plain ones, and so the full-width digits, point and comma that an East
/// Asian input method types.
/// </summary>
public static class Numerals
{
    public static char Plain(char character) => character switch
    {
        '．' => '.',
        '，' => ',',
        _ when char.IsDigit(character) => (char)('0' + (int)char.GetNumericValue(character)),
        _ => character,
    };

    public static string Plain(string text) => string.Create(text.Length, text, static (plain, text) =>
    {
        for (int i = 0; i < text.Length; i++)
            plain[i] = Plain(text[i]);
    });
}
