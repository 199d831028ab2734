using LarderLane.Game.Computer.Licences;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Tests.Game.Computer.Growth;

public sealed class UpgradeAppTests : AppTests
{
    [Fact]
    public void A_licence_needs_its_level_and_its_price_and_is_sold_once()
    {
        var licence = IDManager.Instance.ProductLicenseSO(2)!;
        Click("Open Licences");
        Assert.Equal((null, false), (Works("Buy licence 1"), Works("Buy licence 2")));
        ReachLevel(licence.RequiredPlayerLevel);
        Assert.True(Works("Buy licence 2"));
        SetBalance(licence.PurchasingCost - 1);
        Assert.False(Works("Buy licence 2"));

        SetBalance(licence.PurchasingCost);
        Click("Buy licence 2");
        Assert.Equal((0, null), (Balance, Works("Buy licence 2")));
        Assert.True(ProductLicenseManager.Instance.IsLicenseUnlocked(2));

        Store.SaveAndReload();
        Click("Open Licences");
        Assert.Equal((null, false), (Works("Buy licence 2"), Works("Buy licence 3")));
    }

    [Fact]
    public void A_double_click_does_not_buy_the_licence_that_moves_up()
    {
        SetBalance(10_000);
        ReachLevel(30);
        Click("Open Licences");

        var place = Store.Player.Find<Button>("Buy licence 2").WindowCenter;
        Store.Player.Click(place).Click(place);

        Assert.Equal((null, true), (Works("Buy licence 2"), Works("Buy licence 3")));
    }

    [Fact]
    public void Licences_bought_in_a_row_show_their_products_one_after_another()
    {
        ReachLevel(30);
        Click("Open Licences", "Buy licence 2", "Buy licence 3");

        var products = Scene.Get<NewProductLicenseCanvas>().m_NewProductsContent;
        foreach (string product in new[] { "Roastwhirl Coffee", "Moomeadow Milk" })
            Store.Until(() => Read(products) is [var lines] && lines.StartsWith(product), 10);
    }

    [Theory]
    [InlineData("Store", "Buy section", "The store is as large as it can be")]
    [InlineData("Storage", "Buy storage section", "The storage room is as large as it can be")]
    public void Sections_are_sold_in_order_until_none_is_left(string tab, string buy, string notice)
    {
        IReadOnlyList<ExpansionRecord> sections =
            tab == "Store" ? IDManager.Instance.Sections : IDManager.Instance.StorageSections;
        SetBalance(100_000);
        Click("Open Expansion", "Tab Storage");
        Assert.Null(Works("Buy storage section 1"));
        Click("Buy storage", $"Tab {tab}");
        Assert.Equal((null, false), (Works("Buy storage"), Works($"{buy} 1")));

        ReachLevel(30);
        float before = Balance;
        foreach (var section in sections)
        {
            Assert.NotEqual(true, Works($"{buy} {section.ID + 1}"));
            Click($"{buy} {section.ID}");
        }
        Assert.Equal(before - sections.Sum(section => section.Cost), Balance);
        Assert.Contains(notice, Read<Text>());

        Store.SaveAndReload();
        Click("Open Expansion", $"Tab {tab}");
        Assert.Contains(notice, Read<Text>());
    }
}
