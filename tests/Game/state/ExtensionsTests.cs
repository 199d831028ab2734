/*
 * Checks that amounts become money text and can be read back, and that typed text counts as an
 * amount only if it is a usable number.
 */
using LarderLane.Game.State;

namespace LarderLane.Tests.Game.State;

public class ExtensionsTests
{
    /// <summary>
    /// 0.125 and 0.375 are exact halves of a cent in binary, so they go to the even digits 12 and
    /// 38. The cents are set at 0.8 of the font size: 36 gives 28.8.
    /// </summary>
    [Theory]
    [InlineData(12.345f, "$12.<size=28.8>35")]
    [InlineData(0.125f, "$0.<size=28.8>12")]
    [InlineData(0.375f, "$0.<size=28.8>38")]
    [InlineData(-5, "-$5.<size=28.8>00")]
    public void Money_is_rounded_half_to_even_and_reads_back(float amount, string text)
    {
        Assert.Equal(text, amount.ToMoneyText(fontSize: 36));
        Assert.Equal(amount.RoundToCents(), text.TryParseToFloat());
    }

    /// <summary>
    /// A comma counts as the decimal point, and 1e99 is too large for a float.
    /// </summary>
    [Theory]
    [InlineData("12,5", 12.5f)]
    [InlineData(" $3 ", 3f)]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("cheap", null)]
    [InlineData("NaN", null)]
    [InlineData("1e99", null)]
    public void Only_a_number_is_an_amount(string? typed, float? amount) => Assert.Equal(amount, typed.ParseMoney());
}
