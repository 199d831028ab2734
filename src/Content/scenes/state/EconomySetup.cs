/*
 * Creates the "Economy" node and puts on it the day's clock and the managers for money,
 * statistics, levels, licences, prices, expenses and loans. Nearly all the numbers are read from
 * Catalogue, so balance is tuned there and not here; the lens flare and skybox values are the
 * exception. The components share a node but are not wired to one another here.
 */
using LarderLane.Content.Data;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Prices;

namespace LarderLane.Content.Scenes.State;

/// <summary>The clock and the managers of money, levels and prices, with their tuning.</summary>
internal static class EconomySetup
{
    public static void Add(Node root)
    {
        var node = root.AddChild("Economy");
        // The preset's colours and curves are keyed by fractions from 0 to 1, not by hours, so
        // changing the clock's hours moves the hour at which its sunset falls.
        node.Add(new DayCycleManager
        {
            m_DayDurationInRealtime = Catalogue.Day.RealMinutes,
            m_DayDurationInGameTime = Catalogue.Day.ClockHours,
            m_DayStartingTime = Catalogue.Day.StartsAtAM,
            m_LightingPreset = DayLighting.Preset,
            m_DisablingLensFlarePercentage = 0.82f,
            m_DisablingLensFlareSpeed = 0.02f,
            m_SkyboxRotationSpeed = 3,
        });
        node.Add(new StoreStatus());
        node.Add(new MoneyManager { m_StartingMoney = Catalogue.NewGame.Money });
        node.Add(new DailyStatisticsManager());
        node.Add(new StoreLevelManager { m_LevelRequirements = Catalogue.Levels });

        // The first licence in the catalogue is the one a new game owns. Reordering
        // Catalogue.Licences therefore changes the starting goods, and an empty list would throw
        // here.
        node.Add(new ProductLicenseManager
        {
            m_Licenses = Catalogue.Licences,
            m_DefaultUnlockedLicenses = [Catalogue.Licences[0]],
        });
        node.Add(new PriceManager
        {
            m_MinDayToChangeBasePrice = Catalogue.MarketCosts.FirstDay,
            m_MaxDayToChangeBasePrice = Catalogue.MarketCosts.LastChancyDay,
            m_DailyChanceToChangeBasePrice = Catalogue.MarketCosts.DailyChance,
            m_MaxNumberOfProductsPerDayToChangeBasePrice = Catalogue.MarketCosts.MostProducts,
            m_NewPriceClampPercentage = Catalogue.MarketCosts.LargestStepPercent,
        });
        // Cheap and expensive prices each have a curve, while a sale at a loss takes a single
        // value.
        node.Add(new PriceEvaluationManager
        {
            m_PurchaseChanceCurveForCheapPrice = Catalogue.Pricing.Cheap,
            m_PurchaseChanceCurveForExpensivePrice = Catalogue.Pricing.Expensive,
            PurchaseChanceForLoss = Catalogue.Pricing.Loss,
        });
        node.Add(new ExpensesManager { m_ExpensesSettings = Catalogue.Expenses });
        // Both due dates are counts of days. Catalogue.Loans also goes to IDManager in
        // RecordsSetup, so a loan added there reaches both.
        node.Add(new BankManager
        {
            m_Loans = Catalogue.Loans,
            m_LatePaymentFeePenaltyPercentage = Catalogue.Bank.LateFee,
            m_RepaymentsDueDate = Catalogue.Bank.DaysToPay,
            m_AutoPayingRepaymentsDueDate = Catalogue.Bank.DaysToAutomaticPayment,
        });
    }
}
