/*
 * Drives the computer's licence and expansion pages as a player would, by clicking buttons and
 * reading back whether they work. Each test sets money and level through the helpers of the base
 * class, opens a page, clicks and then compares button states, where null stands for a button that
 * is not showing and false for one that shows but is disabled. Reloads check that what was bought
 * is kept in the save.
 */
using LarderLane.Game.Computer.Growth;
using LarderLane.Game.Computer.Licences;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using static LarderLane.Playtest.Playing.ScriptedPlayer;

namespace LarderLane.Tests.Game.Computer.Growth;

public sealed class UpgradeAppTests : AppTests
{
    [Fact]
    public void A_licence_needs_its_level_and_its_price_and_is_sold_once()
    {
        var licence = IDManager.Instance.ProductLicenseSO(2)!;
        Open(Apps.m_Licences);
        Assert.Equal((null, false), (Works(Buy(1)), Works(Buy(2))));
        ReachLevel(licence.RequiredPlayerLevel);
        Assert.True(Works(Buy(2)));
        // One dollar short, so the price alone disables the button now that the level is reached.
        SetBalance(licence.PurchasingCost - 1);
        Assert.False(Works(Buy(2)));

        SetBalance(licence.PurchasingCost);
        Click(Buy(2));
        Assert.Equal((0, null), (Balance, Works(Buy(2))));
        Assert.True(ProductLicenseManager.Instance.IsLicenseUnlocked(2));

        // After the reload the balance is still zero, so licence 3 is on show but cannot be
        // bought.
        Store.SaveAndReload();
        Open(Apps.m_Licences);
        Assert.Equal((null, false), (Works(Buy(2)), Works(Buy(3))));
    }

    [Fact]
    public void A_double_click_does_not_buy_the_licence_that_moves_up()
    {
        SetBalance(10_000);
        ReachLevel(30);
        Open(Apps.m_Licences);

        // The point is fixed before the first click, so the second lands on whatever has moved
        // there. Money and level would both allow licence 3, so its button still working
        // afterwards means it was not bought.
        var place = Store.Player.Find(() => Buy(2)).WindowCenter;
        Store.Player.Click(place).Click(place);

        Assert.Equal((null, true), (Works(Buy(2)), Works(Buy(3))));
    }

    [Fact]
    public void Licences_bought_in_a_row_show_their_products_one_after_another()
    {
        ReachLevel(30);
        Open(Apps.m_Licences, Buy(2), Buy(3));

        var products = Scene.Get<NewProductLicenseCanvas>().m_NewProductsContent;
        foreach (string product in new[] { "Roastwhirl Coffee", "Moomeadow Milk" })
            Store.Until(() => Read(products) is [var lines] && lines.StartsWith(product), 10);
    }

    [Theory]
    [InlineData(false, "The store is as large as it can be")]
    [InlineData(true, "The storage room is as large as it can be")]
    public void Sections_are_sold_in_order_until_none_is_left(bool storage, string notice)
    {
        IReadOnlyList<ExpansionRecord> sections =
            storage ? IDManager.Instance.StorageSections : IDManager.Instance.Sections;
        Button? Buy(int id) => (storage ? StorageSectionOffer(id) : (SectionItem?)SectionOffer(id))
            ?.m_Readouts.m_PurchaseButton;
        WindowTab Tab() => storage ? Apps.m_Storage : Apps.m_StoreSections;

        SetBalance(100_000);
        Open(Apps.m_Expansion, Apps.m_Storage.m_Button);
        Assert.Null(Works(StorageSectionOffer(1)?.m_Readouts.m_PurchaseButton));
        // The section tabs are tried only once the storage room is owned, as its sections are not
        // on offer before.
        Click(StorageRoom.m_PurchaseButton, Tab().m_Button);
        Assert.Equal((null, false), (Works(StorageRoom.m_PurchaseButton), Works(Buy(1))));

        ReachLevel(30);
        // Taken after the storage room is paid for, so the sum below covers the sections alone.
        float before = Balance;
        foreach (var section in sections)
        {
            // Accepts false as well as null, because the following section may be absent, as it is
            // after the last one.
            Assert.NotEqual(true, Works(Buy(section.ID + 1)));
            Click(Buy(section.ID));
        }
        Assert.Equal(before - sections.Sum(section => section.Cost), Balance);
        Assert.Contains(notice, Read<Text>());

        Store.SaveAndReload();
        Open(Apps.m_Expansion, Tab().m_Button);
        Assert.Contains(notice, Read<Text>());
    }

    private static Button? Buy(int licence) => LicenceOffer(licence)?.m_Readouts.m_PurchaseButton;
}
