using LarderLane.Content.Data;
using LarderLane.Content.Models.People;
using LarderLane.Game.Computer.Hiring;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The app in which cashiers and restockers are hired and fired.</summary>
public static class StaffApp
{
    public static void Install(ComputerDesktop desktop)
    {
        var cashiers = Catalogue.Cashiers.Select(cashier => desktop.Node.Add(new CashierItem
        {
            m_CashierSetup = cashier,
            m_NameEntry = Entry("cashier"),
            m_CheckoutObjectiveText = AppParts.RequirementOf(Entry("sales")).As(out var sales),
            m_Card = CardOf($"cashier {cashier.ID}", cashier.CashierName, Cast.Cashiers[cashier.ID - 1], sales),
        }));
        var restockers = Catalogue.Restockers.Select(restocker => desktop.Node.Add(new RestockerItem
        {
            m_RestockerSetup = restocker,
            m_NameEntry = Entry("restocker"),
            m_StorageObjectiveText = AppParts.RequirementOf(Entry("storage")).As(out var storage),
            m_RackObjectiveText = AppParts.RequirementOf(Entry("racks")).As(out var racks),
            m_Card = CardOf($"restocker {restocker.ID}", restocker.RestockerName, Cast.Restockers[restocker.ID - 1],
                storage, racks),
        }));

        desktop.AddApp("Staff", Entry("app"), Icons.Staff, Color.Hex(0x2B8C8C), AppTabs.Of(
            ("Cashiers", Entry("cashiers"), Icons.Register, Page(cashiers, Entry("aboutCashiers"))),
            ("Restockers", Entry("restockers"), Icons.Box, Page(restockers, Entry("aboutRestockers")))));
    }

    private static LocalizationEntry Entry(string key) => new("hiring", key);

    private static Column Page(IEnumerable<StaffItem> items, Words about)
    {
        var cards = AppParts.CardGrid();
        foreach (var item in items)
            cards.Add(item.m_Card);
        return AppParts.WithNote(new ScrollView { Children = [cards] }, about);
    }

    private static StaffCard CardOf(string role, string name, Figure figure, params Widget[] goals) => new()
    {
        m_NameText = Caption().RightAligned().As(out var post),
        m_DailyWageText = Strong().As(out var wage),
        m_HiringCostText = Strong().As(out var cost),
        m_RequiredStoreLevelText = AppParts.LevelRequirement().As(out var level),
        m_HiredMark = Chip(Body(Entry("hired")), Palette.Green, Icons.Check).At(Align.Center, Align.End, 10)
            .With(chip => chip.Background = Paper).As(out var hired),
        m_HireButton = PrimaryButton(Entry("hire")).Named($"Hire {role}").As(out var hire),
        m_FireButton = DangerButton(Entry("fire")).Named($"Fire {role}").As(out var fire),
        MinHeight = 690,
        Children =
        [
            Card(Photo(figure, hired), Fact(Heading(name), post), Fact(Caption(Entry("wage")), wage),
                Fact(Caption(Entry("cost")), cost), Divider(),
                new Column { Gap = 6, Grow = 1, Children = [level, .. goals] }, hire, fire).With(card => card.Gap = 12),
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
