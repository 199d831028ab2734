using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.State.Saves;

/// <summary>Holds loaded records against the catalogue, so that the managers can trust every id and range.</summary>
internal sealed partial class SaveRepair(IDManager registry, Leftovers leftovers)
{
    private const float SecondsInADay = 24 * 3600;
    private const float HighestPrice = 10000;

    /// <summary>A value was changed or dropped, and unlike the leftovers will not be saved again.</summary>
    public bool HasDiscarded { get; private set; }

    public static void Repair(SaveManager.SettingsContainer settings)
    {
        settings.GameSound = Clamp(settings.GameSound, 0, 1, "volume");
        settings.MouseSensitivity = Clamp(settings.MouseSensitivity, 0, 1, "look sensitivity");
    }

    public void Repair(SaveDocument save)
    {
        RepairProgress(save);
        RepairLoans(save.Progression.LoanDatas);
        RepairPayments(save.Expenses);
        RepairPrices(save.Price);
        RepairCart(save.Progression.CartData.ProductInCarts, registry.Products);
        RepairCart(save.Progression.CartData.FurnituresInCarts, registry.Furnitures);
        RepairFloor(save.Progression);
        KeepKnown(save.Progression.UnlockedLicenses, "licences", registry.m_ProductLicenses, id => id);
        KeepKnown(save.Employees.CashiersData, "cashiers", registry.m_Cashiers, id => id);
        KeepKnown(save.Employees.RestockersData, "restockers", registry.m_Restockers, id => id);
    }

    private static T? Find<T>(IEnumerable<T> records, int id) where T : CatalogueRecord =>
        records.FirstOrDefault(record => record.ID == id);

    private static T Clamp<T>(T value, T min, T max, string what) where T : INumber<T>
    {
        var sound = T.Clamp(value, min, max);
        if (sound != value)
            Log.Warning($"The saved {what} of {value} is taken as {sound}");
        return sound;
    }

    private T Within<T>(T value, T min, T max, string what) where T : INumber<T>
    {
        HasDiscarded |= value < min || value > max;
        return Clamp(value, min, max, what);
    }

    private void Drop<T>(List<T> list, string what, Predicate<T> isNonsense)
    {
        if (list.RemoveAll(isNonsense) is > 0 and var count)
        {
            HasDiscarded = true;
            Log.Warning($"Dropped {count} of the saved {what}, which made no sense");
        }
    }

    /// <summary>Keeps one entry for each id that the catalogue has.</summary>
    private void KeepKnown<T>(List<T> list, string what, IEnumerable<CatalogueRecord> records, Func<T, int> idOf)
    {
        HashSet<int> seen = [];
        Drop(list, what, entry => !seen.Add(idOf(entry)));
        leftovers.TakeOut(list, what, entry => Find(records, idOf(entry)) is not null);
    }

    private void RepairProgress(SaveDocument save)
    {
        var store = save.Progression;
        int lastLevel = StoreLevelManager.Existing?.m_LevelRequirements.Count ?? int.MaxValue;
        store.CurrentTime = Within(store.CurrentTime, 0, SecondsInADay, "time");
        store.CurrentDay = Within(store.CurrentDay, 1, int.MaxValue, "day");
        store.CurrentStoreLevel = Within(store.CurrentStoreLevel, 1, lastLevel, "level");
        store.StoreUpgradeLevel = Within(store.StoreUpgradeLevel, 0, registry.Sections.Count, "store size");
        save.Storage.StorageLevel =
            Within(save.Storage.StorageLevel, 0, registry.StorageSections.Count, "storage size");
        save.Onboarding.Step = Within(save.Onboarding.Step, 0, OnboardingManager.StepCount, "tutorial step");
    }

    private void RepairLoans(List<LoanData> loans)
    {
        KeepKnown(loans, "loans", registry.Loans, loan => loan.LoanID);
        foreach (var loan in loans.Where(each => each.Taken))
        {
            loan.TermLength = Within(loan.TermLength, Math.Max(loan.RemainingPayments, 1), int.MaxValue, "loan term");
            loan.RemainingPayments = Within(loan.RemainingPayments, 0, loan.TermLength, "instalment count");
        }
    }

    private void RepairPayments(SaveManager.ExpensesData expenses)
    {
        expenses.CurrentDayBillAmount = Within(expenses.CurrentDayBillAmount, 0, float.MaxValue, "meter reading");
        Repair(expenses.Bills, PlayerPaymentType.BILL);
        Repair(expenses.Rents, PlayerPaymentType.RENT);
        Repair(expenses.LoanRepayments, PlayerPaymentType.LOAN);

        // A payment is looked for in the list of its kind, so one of another kind could never be removed.
        void Repair(List<PlayerPaymentData> payments, PlayerPaymentType kind)
        {
            Drop(payments, "payments", payment => payment.Amount <= 0);
            payments.ForEach(payment => payment.PaymentType = kind);
        }
    }

    private void RepairPrices(SaveManager.PriceContainer prices)
    {
        Drop(prices.Prices, "market costs", cost => cost.Price == 0);
        List<Pricing>[] lists = [prices.Prices, prices.PricesSetByPlayer, prices.AverageCosts, prices.PreviousPrices];
        foreach (var list in lists)
        {
            Drop(list, "prices", pricing => pricing.Price is < 0 or > HighestPrice);
            KeepKnown(list, "prices", registry.Products, pricing => pricing.ProductID);
        }
    }

    private void RepairCart(List<ItemQuantity> lines, IEnumerable<CatalogueRecord> items)
    {
        Drop(lines, "cart lines", line => line.Products.Count != 1 || line.FirstItemCount < 1);
        KeepKnown(lines, "cart lines", items, line => line.FirstItemID);
    }
}
