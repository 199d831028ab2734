namespace LarderLane.Game.State.Prices;

/// <summary>Lets a text field take only an amount of up to four digits, a point and two decimals.</summary>
public static class CustomMoneyInputValidator
{
    private const char None = '\0';
    private const int MostDigits = 4;
    private const int MostDecimals = 2;

    /// <summary>A <see cref="CharacterValidator"/>. A comma is a point, and a digit of any script is 0 to 9.</summary>
    public static char Validate(ref string text, ref int pos, char ch)
    {
        ch = Numerals.Plain(ch);
        bool isPoint = ch is '.' or ',';
        if (isPoint ? text.AsSpan().ContainsAny('.', ',') : !char.IsAsciiDigit(ch))
            return None;

        ch = isPoint ? '.' : ch;
        if (text == (isPoint ? "" : "0"))
        {
            text = isPoint ? "0" : "";
            pos = text.Length;
            return ch;
        }

        // The field may hold a money text, whose sign and size tag do not count.
        string before = Plain(text[..pos]);
        string[] parts = (before + ch + Plain(text[pos..])).Split('.');
        if (parts is not ([{ Length: <= MostDigits }] or [{ Length: <= MostDigits }, { Length: <= MostDecimals }]))
            return None;

        pos = before.Length + 1;
        return ch;
    }

    private static string Plain(string text) => RichText.WithoutTags(text).TrimStart('$');
}
