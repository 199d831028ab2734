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
        node.Add(new DayCycleManager
        {
            m_DayDurationInRealtime = 10,
            m_DayDurationInGameTime = 13,
            m_DayStartingTime = 8,
            m_LightingPreset = DayLighting.Preset,
            m_DisablingLensFlarePercentage = 0.82f,
            m_DisablingLensFlareSpeed = 0.02f,
            m_SkyboxRotationSpeed = 3,
        });
        node.Add(new StoreStatus());
        node.Add(new MoneyManager());
        node.Add(new DailyStatisticsManager());
        node.Add(new StoreLevelManager { m_LevelRequirements = Catalogue.Levels });

        node.Add(new ProductLicenseManager
        {
            m_Licenses = Catalogue.Licences,
            m_DefaultUnlockedLicenses = [Catalogue.Licences[0]],
        });
        node.Add(new PriceManager
        {
            m_MinDayToChangeBasePrice = 2,
            m_MaxDayToChangeBasePrice = 6,
            m_DailyChanceToChangeBasePrice = 50,
            m_MaxNumberOfProductsPerDayToChangeBasePrice = 3,
            m_NewPriceClampPercentage = 12,
        });
        node.Add(new PriceEvaluationManager
        {
            m_PurchaseChanceCurveForCheapPrice = new((0, 140), (0.7f, 105), (1, 100)),
            m_PurchaseChanceCurveForExpensivePrice = new((0, 100), (0.1f, 92), (0.5f, 45), (1, 3)),
        });
        node.Add(new ExpensesManager { m_ExpensesSettings = Catalogue.Expenses });
        node.Add(new BankManager
        {
            m_Loans = Catalogue.Loans,
            m_LatePaymentFeePenaltyPercentage = Catalogue.Bank.LateFee,
            m_RepaymentsDueDate = Catalogue.Bank.DaysToPay,
            m_AutoPayingRepaymentsDueDate = Catalogue.Bank.DaysToAutomaticPayment,
        });
    }
}
