/*
 * Works out afresh, each time it is asked, what the store could buy next at the computer. Each
 * kind has a lazy query over the catalogue that leaves out what is already owned, and Remaining
 * takes the first result of each, so at most five candidates come out. Investing picks one by
 * readiness and level, compares its cost with the spare money and presses its button, which is
 * looked up only then.
 */
using LarderLane.Content.Data;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Playing;
using static LarderLane.Playtest.Playing.ScriptedPlayer;

namespace LarderLane.Playtest.Campaign;

/// <summary>Something that the computer sells once and for all, and the button that buys it.</summary>
/// <param name="Cost">With what it takes to put it to use.</param>
/// <param name="IsOfUse">Whether the store is ready for it, beside its level.</param>
public sealed record Upgrade(int Level, float Cost, bool IsOfUse, AppButton Buy)
{
    /// <summary>The next of each kind that the store does not have yet.</summary>
    public static IEnumerable<Upgrade> Remaining =>
        new[] { Sections, Licences, Cashiers, Storage, Restockers }.SelectMany(kind => kind.Take(1));

    private static SaveManager Saved => SaveManager.Instance;

    /// <summary>
    /// The cost covers getting started too: a licence at 100 that lacks one display at 250, with
    /// its cheapest box at 30, counts as 380. With nothing lacking, All is true and the licence is
    /// ready.
    /// </summary>
    private static IEnumerable<Upgrade> Licences =>
        from licence in Catalogue.Licences
        where !ProductLicenseManager.Instance.IsLicenseUnlocked(licence.ID)
        let lacking = LotsLacking(licence)
        let outfit = lacking.Sum(lot => lot.Furniture.Cost) + licence.Products.Min(OrderList.PriceOfBox)
        select new Upgrade(licence.RequiredPlayerLevel, licence.PurchasingCost + outfit,
            lacking.All(lot => lot.FreeSpot is not null),
            new(Apps.m_Licences, null, () => LicenceOffer(licence.ID)?.m_Readouts.m_PurchaseButton));

    /// <summary>
    /// StoreUpgradeLevel serves as the number of sections to pass over, so at 3 the fourth in
    /// catalogue order comes next.
    /// </summary>
    private static IEnumerable<Upgrade> Sections =>
        from section in Catalogue.Sections.Skip(Saved.Progression.StoreUpgradeLevel)
        select new Upgrade(section.RequiredStoreLevel, section.Cost, true,
            new(Apps.m_Expansion, Apps.m_StoreSections, () => SectionOffer(section.ID)?.m_Readouts.m_PurchaseButton));

    /// <summary>
    /// Until the storage room is bought, the next section stands in for it: the level is the
    /// section's, but the price and the button are the room's.
    /// </summary>
    private static IEnumerable<Upgrade> Storage =>
        from section in Catalogue.StorageSections.Skip(Saved.Storage.StorageLevel)
        let owned = Saved.Storage.Purchased
        select new Upgrade(section.RequiredStoreLevel, owned ? section.Cost : StorageRoom.m_Cost, true,
            new(Apps.m_Expansion, Apps.m_Storage, owned
                ? () => StorageSectionOffer(section.ID)?.m_Readouts.m_PurchaseButton
                : () => StorageRoom.m_PurchaseButton));

    /// <summary>
    /// Remaining sees only the first cashier not yet hired, so one whose checkout goal is unmet
    /// holds back those after it.
    /// </summary>
    private static IEnumerable<Upgrade> Cashiers =>
        from cashier in Catalogue.Cashiers
        where !EmployeeManager.Instance.IsCashierHired(cashier.ID)
        select new Upgrade(cashier.RequiredStoreLevel, cashier.HiringCost,
            Saved.Progression.CompletedCheckoutCount >= cashier.CheckoutGoalToUnlock
                && CheckoutManager.Instance.HasAvailableCashierSlot,
            new(Apps.m_Staff, Apps.m_Cashiers, () => CashierCard(cashier.ID).m_HireButton));

    private static IEnumerable<Upgrade> Restockers =>
        from restocker in Catalogue.Restockers
        where !EmployeeManager.Instance.IsRestockerHired(restocker.ID)
        select new Upgrade(restocker.RequiredStoreLevel, restocker.HiringCost,
            Saved.Storage.Purchased && RackManager.Instance.Pieces.Count >= restocker.RackGoalToUnlock,
            new(Apps.m_Staff, Apps.m_Restockers, () => RestockerCard(restocker.ID).m_HireButton));

    /// <summary>The kinds of display that would not have a slot for every product any more.</summary>
    private static List<Lot> LotsLacking(ProductLicenseSO licence)
    {
        // The comparison is strict: 7 products and 2 new ones lack room in 8 slots, but fit in 9.
        // A type yields one lot, however many slots are short.
        var stock = new Stocktaking();
        return
        [
            .. from kind in licence.Products.CountBy(product => product.ProductDisplayType)
               where stock.ProductCount(kind.Key) + kind.Value > stock.SlotCount(kind.Key)
               select FloorPlan.For(kind.Key),
        ];
    }
}
