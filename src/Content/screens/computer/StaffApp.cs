/*
 * Fills the staff app with one card for each cashier and restocker in the catalogue. Install pairs
 * a setup with a figure and a card from CardOf, and Page sets the cards of one trade in a grid
 * under a tab. The item components sit on the desktop's node, while their cards sit in the pages,
 * so the two are joined only by m_Card. The two tabs go back to the caller through the out
 * parameters.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Models.People;
using LarderLane.Game.Computer.Hiring;
using LarderLane.Game.Computer.Windows;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The app in which cashiers and restockers are hired and fired.</summary>
public static class StaffApp
{
    public static AppWindow Install(ComputerDesktop desktop, out WindowTab cashierPage, out WindowTab restockerPage)
    {
        // Select is lazy: a cashier's item joins the node only when Page walks the sequence, so
        // walking it twice would add every item twice. IDs count from 1 and the cast from 0, so ID
        // 1 takes Cast.Cashiers[0], and an ID without a figure fails here.
        var cashiers = Catalogue.Cashiers.Select(cashier => desktop.Node.Add(new CashierItem
        {
            m_CashierSetup = cashier,
            m_NameEntry = Texts.Hiring("cashier"),
            m_CheckoutObjectiveText = AppParts.RequirementOf(Texts.Hiring("sales")).As(out var sales),
            m_Card = CardOf(cashier.CashierName, Cast.Cashiers[cashier.ID - 1], sales),
        }));
        // A restocker has two goals, storage and racks, and both texts must be made before CardOf
        // places them in that order.
        var restockers = Catalogue.Restockers.Select(restocker => desktop.Node.Add(new RestockerItem
        {
            m_RestockerSetup = restocker,
            m_NameEntry = Texts.Hiring("restocker"),
            m_StorageObjectiveText = AppParts.RequirementOf(Texts.Hiring("storage")).As(out var storage),
            m_RackObjectiveText = AppParts.RequirementOf(Texts.Hiring("racks")).As(out var racks),
            m_Card = CardOf(restocker.RestockerName, Cast.Restockers[restocker.ID - 1], storage, racks),
        }));

        return desktop.AddApp("Staff", Texts.Hiring("app"), Icons.Staff, Color.Hex(0x2B8C8C), AppTabs.Of(
            AppTabs.Page("Cashiers", Texts.Hiring("cashiers"), Icons.Register,
                Page(cashiers, Texts.Hiring("aboutCashiers"))).As(out cashierPage),
            AppTabs.Page("Restockers", Texts.Hiring("restockers"), Icons.Box,
                Page(restockers, Texts.Hiring("aboutRestockers"))).As(out restockerPage)));
    }

    private static Column Page(IEnumerable<StaffItem> items, Words about)
    {
        var cards = AppParts.CardGrid();
        // This single pass is what creates the items.
        foreach (var item in items)
            cards.Add(item.m_Card);
        return AppParts.WithNote(new ScrollView { Children = [cards] }, about);
    }

    /// <summary>
    /// The parts are made first and caught with out variables, then laid out in Children, so the
    /// component and the card share the same widgets. The column of goals grows to take the spare
    /// height, which keeps the buttons at the foot of the card.
    /// </summary>
    private static StaffCard CardOf(string name, Figure figure, params Widget[] goals) => new()
    {
        m_NameText = Caption().RightAligned().As(out var post),
        m_DailyWageText = Strong().As(out var wage),
        m_HiringCostText = Strong().As(out var cost),
        m_RequiredStoreLevelText = AppParts.LevelRequirement().As(out var level),
        m_HiredMark = Chip(Body(Texts.Hiring("hired")), Palette.Green, Icons.Check).At(Align.Center, Align.End, 10)
            .Filled(Paper).As(out var hired),
        m_HireButton = PrimaryButton(Texts.Hiring("hire")).As(out var hire),
        m_FireButton = DangerButton(Texts.Hiring("fire")).As(out var fire),
        MinHeight = 690,
        Children =
        [
            Card(Photo(figure, hired), Fact(Heading(name), post), Fact(Caption(Texts.Hiring("wage")), wage),
                Fact(Caption(Texts.Hiring("cost")), cost), Divider(),
                new Column { Gap = 6, Grow = 1, Children = [level, .. goals] }, hire, fire).Spaced(12),
        ],
    };

    private static Stack Photo(Figure figure, Widget mark) => new()
    {
        Height = 270,
        Background = Mint,
        BackgroundBottom = Color.Lerp(Mint, Palette.Green, 0.2f),
        CornerRadius = Radius,
        Children = [new Image(figure.Photo), mark],
    };
}
