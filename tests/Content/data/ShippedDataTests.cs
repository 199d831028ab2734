/*
 * Tests the catalogue records and settings of a game started in the store, so that values the
 * rules rely on are in range and refer to things that exist. Each test hands its conditions to
 * Check, which notes a fault and goes on. The test framework makes a new instance for each test
 * and disposes of it afterwards, and Dispose turns the noted faults into one failure. RecordLists
 * supplies the records for tests that cover several kinds, and Name labels them in the messages.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Tests.Content.Data;

/// <summary>The one check of the shipped data. The rules trust the data, so each fault is named here.</summary>
public sealed partial class ShippedDataTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.InStore();
    private readonly List<string> m_Faults = [];

    private static IDManager Registry => IDManager.Instance;

    /// <summary>
    /// The game is disposed of before the assertion, because a failed assertion throws and would
    /// skip whatever follows it.
    /// </summary>
    public void Dispose()
    {
        m_Game.Dispose();
        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
    }

    [Fact]
    public void Ids_are_unique_and_count_from_one_where_they_stand_for_places()
    {
        foreach (var list in RecordLists())
        {
            // Ids need to differ within one list only: 1, 2, 2 gives one fault, naming the first
            // record with 2, while two lists may both use 2.
            foreach (var twins in list.GroupBy(record => record.ID))
                Check(twins.Count() == 1 && twins.Key > 0, $"{Name(twins.First())} has no id of its own above 0");
        }

        CheckPlaces(Registry.Sections, StorePlan.Sections.Length, "place in the plan");
        CheckPlaces(Registry.StorageSections, StorePlan.StorageSections.Length, "place in the plan");
        Check(Registry.StorageSections.Count <= Registry.Sections.Count, "Storage sections outnumber store sections");
    }

    [Fact]
    public void Every_reference_resolves()
    {
        var english = m_Game.Runtime.Strings.Selected.Texts;
        // Only English is searched here, since the text test holds the other languages to the
        // English entries.
        foreach (var record in RecordLists().SelectMany(list => list).OfType<NamedRecord>())
            Check(english.ContainsKey(record.LocalizedName), $"{Name(record)} lacks the text {record.LocalizedName}");

        foreach (var product in Registry.Products)
        {
            int licences = Registry.m_ProductLicenses.Count(licence => licence.Products.Contains(product));
            Check(licences == 1, $"{Name(product)} is in {licences} licences");
            Check(Registry.Boxes.Any(box => box.BoxSize == product.GridLayoutInBox.boxSize),
                $"{Name(product)} comes in a box that there is none of");
            Check(Registry.Furnitures.OfType<DisplaySO>()
                .Any(display => display.DisplayType == product.ProductDisplayType),
                $"{Name(product)} has no display to stand on");
        }

        foreach (var licence in Registry.m_ProductLicenses)
            Check(licence.Products.Count > 0, $"{Name(licence)} has no products");
        // Sections form a chain within each list: the one with id 1 requires 0, and the one with
        // id 3 requires 2.
        foreach (var section in Registry.Sections.Concat<ExpansionRecord>(Registry.StorageSections))
            Check(section.RequiredSectionID == section.ID - 1, $"{Name(section)} does not follow the one before it");
    }

    [Fact]
    public void Every_offer_is_within_the_levels_that_there_are()
    {
        foreach (var record in RecordLists().SelectMany(list => list))
        {
            // Records without a level of their own count as level 1, which passes as long as there
            // is any level at all.
            int level = record switch
            {
                ProductLicenseSO licence => licence.RequiredPlayerLevel,
                BankCreditSO loan => loan.RequiredPlayerLevel,
                ExpansionRecord section => section.RequiredStoreLevel,
                StaffRecord staff => staff.RequiredStoreLevel,
                _ => 1,
            };
            Check(level <= StoreLevelManager.Instance.m_LevelRequirements.Count, $"{Name(record)} needs level {level}");
        }
    }

    [Fact]
    public void Every_cart_has_one_shipping_price_and_every_loan_a_term()
    {
        var (ordering, bank) = (Catalogue.Ordering, Catalogue.Bank);
        // Both ends of a tier belong to it, so tiers 1 to 5 and 5 to 10 give two prices for 5
        // items, and 1 to 5 and 7 to 10 give none for 6.
        for (int count = 1; count <= ordering.Capacity; count++)
        {
            int tiers = ordering.Shipping.Count(tier => tier.ItemCount.X <= count && count <= tier.ItemCount.Y);
            Check(tiers == 1, $"A cart of {count} has {tiers} shipping prices");
        }

        Check(1 <= bank.ShortestTerm && bank.ShortestTerm <= bank.UsualTerm && bank.UsualTerm <= bank.LongestTerm,
            "The loan terms are not in rising order from 1");
    }

    [Fact]
    public void Every_chance_and_share_is_from_0_to_1_and_every_wait_is_above_0()
    {
        var (sale, work, bank) = (Catalogue.Checkout, Catalogue.Restocking, Catalogue.Bank);
        var (habits, player, tutorial) = (Catalogue.CustomerHabits, Catalogue.Player, Catalogue.Tutorial);
        (float Share, string What)[] shares =
        [
            (sale.CardChance, "The chance of a card payment"),
            (sale.Cash.ExactPaymentChance / 100, "The chance of exact cash"),
            (sale.ShortChangeChance / 100, "The chance that short change is penalised"),
            (sale.LeastChangeShare, "The least share of the change"),
            (sale.MostMissingShareOfTotal, "The most change missing"),
            (work.RefillAtShare, "The share at which a restocker refills a slot"),
            (Catalogue.FurnitureRefundShare, "The share of a piece's cost that selling it back returns"),
            (bank.LateFee, "The late fee"),
            (Catalogue.MarketCosts.DailyChance / 100, "The daily chance of a change of market costs"),
        ];
        // Percentages were divided by 100 above, so 100 arrives as 1, the highest share allowed.
        foreach (var (share, what) in shares)
            Check(share is >= 0 and <= 1, $"{what} is not from 0 to 1");

        // Only the lower end of the wait for the counter is listed; the range check below keeps
        // the upper end from being smaller.
        float[] waits =
        [
            sale.NoMoneyNoticeSeconds, sale.ScanSeconds, sale.SecondsAfterScanning, sale.PaymentSeconds,
            work.TaskCheckSeconds, work.FullRacksWarningSeconds, work.OpeningBoxSeconds, work.PlacingUnitSeconds,
            habits.BrowsingSeconds, habits.WaitingForCounter.X, player.HoldToMoveSeconds, player.HoldToSellSeconds,
            player.OpeningBoxSeconds, player.PlacingUnitSeconds, tutorial.AdviceSeconds, tutorial.ObjectiveMetSeconds,
        ];
        Check(waits.All(seconds => seconds > 0), "A wait of the player or of someone in the store is not above 0 s");
        Check(habits.Walking is { Slowest: > 0, Step: >= 0, Paces: >= 1 } && work.WalkingSpeed > 0,
            "Customers or restockers do not walk");
        Check(tutorial.Objectives is { Sales: >= 1, Licences: >= 1, Shelves: >= 1, Sections: >= 1 },
            "An objective is met before anything is done");
        Check(Catalogue.MostBoxesOnASlot >= 1, "A display slot cannot take a whole box");
        Vector2[] ranges = [habits.WaitingForCounter, Catalogue.Pricing.ExtraPurchase];
        Check(ranges.All(range => range.X <= range.Y), "A customer's wait or extra purchase runs backwards");
        // The list pattern demands at least one note before their values are tested, as All alone
        // would pass an empty list.
        Check(sale.Cash.BanknoteDenominations is [_, ..] notes && notes.All(note => note > 0),
            "Customers have no notes to pay with, or one that is worth nothing");
        Check(sale is { PointsPerSale: >= 0, ShortChangePoints: >= 0 }, "A sale takes points in the wrong direction");
        Check(sale.QueueLength >= 2, "A queue of fewer than two places has no places along its line");
        Check(bank.EarlyPayOffInterestDays >= 0, "Paying a loan off early pays interest back");
        Check(Catalogue.Expenses.FirstBilledDay >= 1, "The first bill comes before the first day");
        var day = Catalogue.Day;
        // Hours are on a 24-hour clock: a start at 8 with 12 clock hours closes at 20, while 16
        // hours would reach 24 and fail.
        int closing = day.StartsAtAM + day.ClockHours;
        Check(day is { StartsAtAM: >= 1 and < 12, ClockHours: >= 1, RealMinutes: > 0 } && closing < 24,
            "The day does not fit between two midnights");
        // The last arrival is read as an hour after noon, so 7 becomes 19 and passes with closing
        // at 20; arriving in the closing hour itself fails.
        Check(habits.LastArrival.Hour + 12 < closing, "Customers stop coming after the store closes");
    }

    [Fact]
    public void The_purchase_chance_meets_itself_at_the_optimum_price_and_drifts_stay_in_bounds()
    {
        var (pricing, costs) = (Catalogue.Pricing, Catalogue.MarketCosts);
        // The cheap curve ends at 1 where the expensive one starts at 0, and the two values must
        // be exactly equal, with no tolerance.
        Check(pricing.Cheap.Evaluate(1) == pricing.Expensive.Evaluate(0), "The chance jumps at the optimum price");
        // Samples both curves at 0, 0.05 and so on up to 1, ends included, which gives 42 values.
        float[] chances = [.. Enumerable.Range(0, 21).Select(step => step / 20f)
            .SelectMany(at => new[] { pricing.Cheap.Evaluate(at), pricing.Expensive.Evaluate(at) })];
        Check(chances.All(chance => chance >= 0) && pricing.Loss >= 0, "A purchase chance is below 0");
        Check(0 <= costs.FirstDay && costs.FirstDay <= costs.LastChancyDay, "The days of cost drift are out of order");
        Check(costs is { MostProducts: >= 1, LargestStepPercent: >= 0 and < 100 },
            "A change of market costs draws no product, or steps beyond them");
        Check(costs.Drift is >= 0 and < 1, "A market cost can drift to nothing or below");
    }

    /// <summary>
    /// A new kind of record has to be added here, or the tests of ids, texts and levels pass it by.
    /// </summary>
    private static IEnumerable<CatalogueRecord>[] RecordLists() =>
    [
        Registry.Products, Registry.m_ProductLicenses, Registry.Loans, Registry.Furnitures, Registry.Boxes,
        Registry.Sections, Registry.StorageSections, Registry.m_Cashiers, Registry.m_Restockers,
    ];

    /// <summary>
    /// Records that are not named have no text entry, which leaves a trailing space for TrimEnd to
    /// remove.
    /// </summary>
    private static string Name(CatalogueRecord record) =>
        $"{record.GetType().Name} {record.ID} {(record as NamedRecord)?.LocalizedName.TableEntry}".TrimEnd();

    /// <summary>
    /// The order of the list matters as well as the ids: the record at index 0 must have id 1. Ids
    /// may stop short of the number of places but not pass it, so spare places are no fault.
    /// </summary>
    private void CheckPlaces(IEnumerable<CatalogueRecord> records, int places, string kind)
    {
        foreach (var (index, record) in records.Index())
        {
            Check(record.ID == index + 1, $"{Name(record)} stands where id {index + 1} belongs");
            Check(record.ID <= places, $"{Name(record)} has no {kind}");
        }
    }

    /// <summary>
    /// Does not throw, so the test goes on after a fault and code behind a failed check still runs.
    /// </summary>
    private void Check(bool holds, string fault)
    {
        if (!holds)
            m_Faults.Add(fault);
    }
}
