using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.State.Saves;

/// <summary>
/// Holds loaded records against the catalogue and the floor, so that the managers can trust every id and range, and
/// cuts every count to what a store can hold, so that loading takes little time and memory whatever the file says.
/// </summary>
internal sealed partial class SaveRepair(IDManager registry, Leftovers leftovers, FloorReach? floor)
{
    private const float SecondsInADay = 24 * 3600;

    // Far more than a store can use, and little enough to load at once.
    private const int MostPayments = 400;

    // The part of the game that a value belongs to, by the first name on its path that is listed here.
    private static readonly (string Name, RepairedPart Part)[] s_Parts =
    [
        ("Transform", RepairedPart.Places), ("DisplaySlots", RepairedPart.Stock), ("RackSlots", RepairedPart.Stock),
        ("DisplayedProductData", RepairedPart.Stock), ("FurnitureBoxDatas", RepairedPart.Places),
        ("DisplayDatas", RepairedPart.Places), ("RackDatas", RepairedPart.Places),
        ("CheckoutDatas", RepairedPart.Places), ("FurnitureDatas", RepairedPart.Places),
        ("BoxDatas", RepairedPart.Stock), ("CartData", RepairedPart.Orders), ("Money", RepairedPart.Money),
        ("Onboarding", RepairedPart.Tutorial), ("Expenses", RepairedPart.Payments),
        ("LoanDatas", RepairedPart.Payments), ("Price", RepairedPart.Prices), ("Employees", RepairedPart.Staff),
        ("Quality", RepairedPart.Settings),
    ];

    /// <summary>Where a value was changed or dropped, which unlike the leftovers is not saved again.</summary>
    public HashSet<RepairedPart> Repaired { get; } = [];

    public bool HasDiscarded => Repaired.Count > 0;

    /// <summary>The file holds units of a product that the catalogue no longer has, unknown to the player.</summary>
    public bool HasNewsOfGoneStock { get; private set; }

    /// <summary>The part of the game that the value at a path of the file belongs to.</summary>
    public static RepairedPart PartOf(string path) =>
        s_Parts.FirstOrDefault(each => path.Contains(each.Name), (Name: "", Part: RepairedPart.Figures)).Part;

    public static void Repair(SaveManager.SettingsContainer settings)
    {
        settings.GameSound = Clamp(settings.GameSound, 0, 1, "volume");
        settings.MouseSensitivity = Clamp(settings.MouseSensitivity, 0, 1, "look sensitivity");
    }

    /// <summary>Repairs the records, given the paths of the values that were taken out of the file.</summary>
    public void Repair(SaveDocument save, IEnumerable<string> pruned)
    {
        Repaired.UnionWith(pruned.Select(PartOf));
        NoteUnplaced(save.Progression, pruned);
        RepairProgress(save, tutorialLost: pruned.Any(path => path.StartsWith("$.Onboarding.Step")));
        RepairLoans(save.Progression.LoanDatas);
        RepairPayments(save.Expenses);
        RepairPrices(save.Price);
        RepairCart(save.Progression.CartData.ProductInCarts, registry.Products);
        RepairCart(save.Progression.CartData.FurnituresInCarts, registry.Furnitures);
        RepairFloor(save);
        KeepKnown(save.Progression.UnlockedLicenses, "licences", RepairedPart.Figures, registry.m_ProductLicenses,
            id => id);
        KeepKnown(save.Employees.CashiersData, "cashiers", RepairedPart.Staff, registry.m_Cashiers, id => id);
        KeepKnown(save.Employees.RestockersData, "restockers", RepairedPart.Staff, registry.m_Restockers, id => id);

        var told = save.Progression.GoneProductsTold;
        HasNewsOfGoneStock = GoneProducts.Except(told).Any();
        save.Progression.GoneProductsTold = [.. GoneProducts.Order()];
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

    private T Within<T>(T value, T min, T max, string what, RepairedPart part) where T : INumber<T>
    {
        if (value < min || value > max)
            Repaired.Add(part);
        return Clamp(value, min, max, what);
    }

    private void Drop<T>(List<T> list, string what, RepairedPart part, Predicate<T> isNonsense)
    {
        if (list.RemoveAll(isNonsense) is > 0 and var count)
        {
            Repaired.Add(part);
            Log.Warning($"Dropped {count} of the saved {what}, which made no sense");
        }
    }

    /// <summary>Keeps the first entries of a list that is longer than any that play can make.</summary>
    private void Cut<T>(List<T> list, int most, string what, RepairedPart part)
    {
        if (list.Count <= most)
            return;

        Log.Warning($"Dropped {list.Count - most} of the saved {what}, which are more than a store can hold");
        list.RemoveRange(most, list.Count - most);
        Repaired.Add(part);
    }

    /// <summary>Keeps one entry for each id that the catalogue has.</summary>
    private void KeepKnown<T>(
        List<T> list, string what, RepairedPart part, IEnumerable<CatalogueRecord> records, Func<T, int> idOf)
    {
        HashSet<int> seen = [];
        Drop(list, what, part, entry => !seen.Add(idOf(entry)));
        leftovers.TakeOut(list, what, entry => Find(records, idOf(entry)) is not null);
    }

    private void RepairProgress(SaveDocument save, bool tutorialLost)
    {
        var store = save.Progression;
        const RepairedPart Figures = RepairedPart.Figures;
        int lastLevel = Scene.Find<StoreLevelManager>()?.m_LevelRequirements.Count ?? int.MaxValue;
        store.CurrentTime = Within(store.CurrentTime, 0, SecondsInADay, "time", Figures);
        store.CurrentDay = Within(store.CurrentDay, 1, int.MaxValue, "day", Figures);

        // Points may stand below 0 at any level: losing more than a level's bar steps down once and keeps the rest.
        store.CurrentStoreLevel = Within(store.CurrentStoreLevel, 1, lastLevel, "level", Figures);
        store.CompletedCheckoutCount = Within(store.CompletedCheckoutCount, 0, int.MaxValue, "sales", Figures);
        store.StoreUpgradeLevel = Within(store.StoreUpgradeLevel, 0, registry.Sections.Count, "store size", Figures);
        save.Storage.StorageLevel =
            Within(save.Storage.StorageLevel, 0, registry.StorageSections.Count, "storage size", Figures);
        RepairStatistics(store.DailyStatisticsData);

        var onboarding = save.Onboarding;
        int step = onboarding.Step;
        onboarding.Step = Within(step, 0, OnboardingManager.StepCount, "tutorial step", RepairedPart.Tutorial);
        onboarding.UnshownSteps =
            Within(onboarding.UnshownSteps, 0, onboarding.Step, "tutorial steps passed unseen", RepairedPart.Tutorial);

        // The tutorial is for a new store. One that has seen a day already is past it, whatever the step said.
        if ((tutorialLost || onboarding.Step != step) && store.CurrentDay > 1)
            onboarding.Step = OnboardingManager.StepCount;
    }

    private void RepairStatistics(DailyStatisticsData day)
    {
        int Count(int value, string what) => Within(value, 0, int.MaxValue, what, RepairedPart.Figures);
        float Cost(float value, string what) => Within(value, float.MinValue, 0, what, RepairedPart.Figures);

        day.SatisfiedCustomerCount = Count(day.SatisfiedCustomerCount, "satisfied customers");
        day.CouldntFindProduct = Count(day.CouldntFindProduct, "customers who found nothing");
        day.ExpensiveProducts = Count(day.ExpensiveProducts, "products found too dear");
        day.ShortChangeAmount = Count(day.ShortChangeAmount, "wrong change");
        day.TotalCustomerCount = Count(day.TotalCustomerCount, "customers");

        // The day's points and takings may be of either sign: complaints can outweigh praise, and the change counted
        // out can be more than the payment.
        day.SupplyCosts = Cost(day.SupplyCosts, "supply costs");
        day.UpgradeCosts = Cost(day.UpgradeCosts, "upgrade costs");
        day.BillCosts = Cost(day.BillCosts, "bill costs");
        day.RentCosts = Cost(day.RentCosts, "rent costs");
    }

    private void RepairLoans(List<LoanData> loans)
    {
        const RepairedPart Payments = RepairedPart.Payments;
        KeepKnown(loans, "loans", Payments, registry.Loans, loan => loan.LoanID);
        foreach (var loan in loans.Where(each => each.Taken))
        {
            int fewest = Math.Max(loan.RemainingPayments, 1);
            loan.TermLength = Within(loan.TermLength, fewest, int.MaxValue, "loan term", Payments);
            loan.RemainingPayments = Within(loan.RemainingPayments, 0, loan.TermLength, "instalment count", Payments);
        }
    }

    private void RepairPayments(SaveManager.ExpensesData expenses)
    {
        expenses.CurrentDayBillAmount =
            Within(expenses.CurrentDayBillAmount, 0, float.MaxValue, "meter reading", RepairedPart.Payments);
        Repair(expenses.Bills, PlayerPaymentType.BILL);
        Repair(expenses.Rents, PlayerPaymentType.RENT);
        Repair(expenses.LoanRepayments, PlayerPaymentType.LOAN);

        // A payment is looked for in the list of its kind, so one of another kind could never be removed.
        void Repair(List<PlayerPaymentData> payments, PlayerPaymentType kind)
        {
            Drop(payments, "payments", RepairedPart.Payments, payment => payment.Amount <= 0);
            Cut(payments, MostPayments, "payments", RepairedPart.Payments);
            payments.ForEach(payment => payment.PaymentType = kind);
        }
    }

    private void RepairPrices(SaveManager.PriceContainer prices)
    {
        const RepairedPart Part = RepairedPart.Prices;
        Drop(prices.Prices, "market costs", Part, cost => cost.Price == 0);
        List<Pricing>[] lists = [prices.Prices, prices.PricesSetByPlayer, prices.AverageCosts, prices.PreviousPrices];
        foreach (var list in lists)
        {
            Drop(list, "prices", Part, pricing => pricing.Price is < 0 or > Pricing.Highest);
            KeepKnown(list, "prices", Part, registry.Products, pricing => pricing.ProductID);
        }
    }

    private void RepairCart(List<ItemQuantity> lines, IEnumerable<CatalogueRecord> items)
    {
        const RepairedPart Part = RepairedPart.Orders;
        Drop(lines, "cart lines", Part, line => line.Products.Count != 1 || line.FirstItemCount < 1);
        KeepKnown(lines, "cart lines", Part, items, line => line.FirstItemID);
        foreach (var line in lines)
            line.FirstItemCount = Within(line.FirstItemCount, 1, CartData.MostInLine, "cart line", Part);
    }
}
