using System.Globalization;
using System.Text.RegularExpressions;

namespace LarderLane.Game.State;

/// <summary>Small helpers that the whole game shares.</summary>
public static partial class Extensions
{
    private static readonly NumberFormatInfo s_Dollars = NumberFormatInfo.ReadOnly(new() { CurrencySymbol = "$" });

    /// <summary>Two decimals, half to even.</summary>
    public static float RoundToCents(this float amount) => (float)Math.Round((double)amount, 2);

    /// <summary>Dollars and cents as rich text. The cents are smaller, and so is any text that follows.</summary>
    public static string ToMoneyText(this float amount, float fontSize)
    {
        string digits = MathF.Abs(amount.RoundToCents()).ToString("0.00", CultureInfo.InvariantCulture);
        return (amount < 0 ? "-$" : "$") + digits.Replace(".", "." + SizeTag(fontSize * 20 / 25));
    }

    /// <summary>Shows an amount as money text at the label's own size.</summary>
    public static void ShowMoney(this Text label, float amount) => label.Value = amount.ToMoneyText(label.FontSize);

    /// <summary>Reads a typed amount or a money text. What is neither gives 0.</summary>
    public static float TryParseToFloat(this string? text) => text.ParseMoney() ?? 0;

    /// <summary>Reads a typed amount or a money text. What is neither gives null.</summary>
    public static float? ParseMoney(this string? text)
    {
        string plain = Tag().Replace((text ?? "").Replace(',', '.'), "", count: 1);
        return float.TryParse(plain, NumberStyles.Any, s_Dollars, out float amount) && float.IsFinite(amount)
            ? amount
            : null;
    }

    /// <summary>The rich-text tag that sets the font size of what follows.</summary>
    public static string SizeTag(float size) => string.Create(CultureInfo.InvariantCulture, $"<size={size}>");

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();
}
