using LarderLane.Content.Data;
using LarderLane.Game.Computer.Growth;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Campaign;

/// <summary>Something that the computer sells once and for all, and the buttons that lead to it.</summary>
/// <param name="Cost">With what it takes to put it to use.</param>
/// <param name="IsOfUse">Whether the store is ready for it, beside its level.</param>
public sealed record Upgrade(int Level, float Cost, bool IsOfUse, params string[] Buttons)
{
    /// <summary>The next of each kind that the store does not have yet.</summary>
    public static IEnumerable<Upgrade> Remaining =>
        new[] { Sections, Licences, Cashiers, Storage, Restockers }.SelectMany(kind => kind.Take(1));

    private static SaveManager Saved => SaveManager.Instance;

    private static IEnumerable<Upgrade> Licences =>
        from licence in Catalogue.Licences
        where !ProductLicenseManager.Instance.IsLicenseUnlocked(licence.ID)
        let lacking = LotsLacking(licence)
        let outfit = lacking.Sum(lot => lot.Furniture.Cost) + licence.Products.Min(OrderList.PriceOfBox)
        select new Upgrade(licence.RequiredPlayerLevel, licence.PurchasingCost + outfit,
            lacking.All(lot => lot.FreeSpot is not null), "Open Licences", $"Buy licence {licence.ID}");

    private static IEnumerable<Upgrade> Sections =>
        from section in Catalogue.Sections.Skip(Saved.Progression.StoreUpgradeLevel)
        select new Upgrade(section.RequiredStoreLevel, section.Cost, true,
            "Open Expansion", "Tab Store", $"Buy section {section.ID}");

    private static IEnumerable<Upgrade> Storage =>
        from section in Catalogue.StorageSections.Skip(Saved.Storage.StorageLevel)
        let owned = Saved.Storage.Purchased
        select new Upgrade(section.RequiredStoreLevel, owned ? section.Cost : Scene.Get<StorageTab>().m_Cost, true,
            "Open Expansion", "Tab Storage", owned ? $"Buy storage section {section.ID}" : "Buy storage");

    private static IEnumerable<Upgrade> Cashiers =>
        from cashier in Catalogue.Cashiers
        where !EmployeeManager.Instance.IsCashierHired(cashier.ID)
        select new Upgrade(cashier.RequiredStoreLevel, cashier.HiringCost,
            Saved.Progression.CompletedCheckoutCount >= cashier.CheckoutGoalToUnlock
                && CheckoutManager.Instance.HasAvailableCashierSlot,
            "Open Staff", "Tab Cashiers", $"Hire cashier {cashier.ID}");

    private static IEnumerable<Upgrade> Restockers =>
        from restocker in Catalogue.Restockers
        where !EmployeeManager.Instance.IsRestockerHired(restocker.ID)
        select new Upgrade(restocker.RequiredStoreLevel, restocker.HiringCost,
            Saved.Storage.Purchased && RackManager.Instance.Pieces.Count >= restocker.RackGoalToUnlock,
            "Open Staff", "Tab Restockers", $"Hire restocker {restocker.ID}");

    /// <summary>The kinds of display that would not have a slot for every product any more.</summary>
    private static List<Lot> LotsLacking(ProductLicenseSO licence)
    {
        var stock = new Stocktaking();
        return
        [
            .. from kind in licence.Products.CountBy(product => product.ProductDisplayType)
               where stock.ProductCount(kind.Key) + kind.Value > stock.SlotCount(kind.Key)
               select FloorPlan.For(kind.Key),
        ];
    }
}
