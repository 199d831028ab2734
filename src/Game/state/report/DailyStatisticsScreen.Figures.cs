/*
 * Writes the day's figures into the report's texts. FillReport reads the day's statistics, the day
 * number and the balance, and its helpers put a rich-text colour tag, chosen by sign, in front of
 * most figures. Each text is replaced whole, so filling the report again leaves nothing behind.
 */
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;

namespace LarderLane.Game.State.Report;

public sealed partial class DailyStatisticsScreen
{
    public required Text m_DayText { get; init; }

    /// <summary>Its one argument is the day's number.</summary>
    public required LocalizationEntry m_DayEntry { get; init; }

    public required Text m_SatisfiedCustomerText { get; init; }
    public required Text m_ProductsNotFoundText { get; init; }
    public required Text m_ProductsFoundExpensiveText { get; init; }
    public required Text m_ShortChangeText { get; init; }
    public required Text m_TotalCustomerText { get; init; }
    public required Text m_StorePointText { get; init; }
    public required Text m_CheckoutIncomeText { get; init; }
    public required Text m_SupplyCostsText { get; init; }
    public required Text m_UpgradeCostsText { get; init; }
    public required Text m_RentText { get; init; }
    public required Text m_BillsText { get; init; }
    public required Text m_TotalProfitText { get; init; }
    public required Text m_BalanceText { get; init; }
    public required Color m_PositiveTextColor { get; init; }
    public required Color m_NeutralTextColor { get; init; }
    public required Color m_NegativeTextColor { get; init; }

    private void FillReport()
    {
        var day = DailyStatisticsManager.Instance.DailyStatisticsData;
        m_DayText.Show(m_DayEntry, DayCycleManager.Instance.CurrentDay);
        m_SatisfiedCustomerText.Value = ColorCode(day.SatisfiedCustomerCount) + day.SatisfiedCustomerCount;
        ShowComplaints(m_ProductsNotFoundText, day.CouldntFindProduct);
        ShowComplaints(m_ProductsFoundExpensiveText, day.ExpensiveProducts);
        ShowComplaints(m_ShortChangeText, day.ShortChangeAmount);
        // Carries no colour tag, so it keeps the text's own colour.
        m_TotalCustomerText.Value = $"{day.TotalCustomerCount}";
        m_StorePointText.Value = SignCode(day.StorePoint) + day.StorePoint;
        ShowSum(m_CheckoutIncomeText, day.CheckoutIncome);
        // The sign alone picks the colour, so a cost shows as a loss only if it is held as a
        // negative sum.
        ShowSum(m_SupplyCostsText, day.SupplyCosts);
        ShowSum(m_UpgradeCostsText, day.UpgradeCosts);
        ShowSum(m_RentText, day.RentCosts);
        ShowSum(m_BillsText, day.BillCosts);
        ShowSum(m_TotalProfitText, DailyStatisticsManager.Instance.DailyProfit);
        ShowSum(m_BalanceText, MoneyManager.Instance.Money);
    }

    /// <summary>
    /// Negated for the colour only: 3 complaints print as 3 in the negative colour, and 0 stays
    /// neutral.
    /// </summary>
    private void ShowComplaints(Text text, int count) => text.Value = ColorCode(-Math.Abs(count)) + count;

    /// <summary>
    /// Rounded before the sign is judged, so a leftover such as 0.004 counts as zero: neutral and
    /// without a plus.
    /// </summary>
    private void ShowSum(Text text, float sum) =>
        text.Value = SignCode(sum.RoundToCents()) + sum.RoundToCents().ToMoneyText(text.FontSize);

    /// <summary>
    /// Adds only the plus. Store points of -5 bring their own minus when they turn into text.
    /// </summary>
    private string SignCode(float number) => ColorCode(number) + (number > 0 ? "+" : "");

    /// <summary>
    /// The tag is left open and so colours what follows it, which is why it must come before the
    /// figure.
    /// </summary>
    private string ColorCode(float number)
    {
        var color = number switch { > 0 => m_PositiveTextColor, < 0 => m_NegativeTextColor, _ => m_NeutralTextColor };
        return $"<color=#{color.HexDigits}>";
    }
}
