/*
 * Builds the report shown at the end of a day and hands its parts to the DailyStatisticsScreen
 * that fills them. The sheets, the totals and the column with the way onward start empty; while
 * the component's fields are being set, Line, Total and way.Add put each widget in its container
 * and return it for the field. Only then is the dialog assembled from the filled containers and
 * put on a canvas. The animation holds the same containers.
 */
using LarderLane.Game.State.Report;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Dialogs;

/// <summary>The day's report: its customers on the left, its money on the right, and what is left below.</summary>
public static class DayReport
{
    public static void Add(Node root)
    {
        var node = root.AddChild("Day's report");
        // Both sheets have a heading and a divider already, so the lines added later come below
        // them.
        var (customers, money) = (Sheet(Icons.Staff, Blue, "customers"), Sheet(Icons.Coin, Palette.Green, "money"));
        // Totals and way have OwnQuad set, and the sheets get theirs in Sheet; all four are handed
        // to the animation as separate elements.
        var totals = new Row { Gap = 22, OwnQuad = true };
        var way = new Column { Gap = 22, OwnQuad = true };
        var screen = Scrim();
        // The order of these initialisers is also the order on the screen: moving a Line or Total
        // moves its row or card. The bankruptcy notice, the next-day button and the new-game
        // button go into way one under the other, and both buttons answer to Enter.
        var report = node.Add(new DailyStatisticsScreen
        {
            m_DayText = Title(),
            m_DayEntry = Texts.Report("day"),
            m_TotalCustomerText = Line(customers, "totalCustomers"),
            m_SatisfiedCustomerText = Line(customers, "satisfied"),
            m_ProductsNotFoundText = Line(customers, "notFound"),
            m_ProductsFoundExpensiveText = Line(customers, "expensive"),
            m_ShortChangeText = Line(customers, "shortChange"),
            m_CheckoutIncomeText = Line(money, "income"),
            m_SupplyCostsText = Line(money, "supplies"),
            m_UpgradeCostsText = Line(money, "upgrades"),
            m_RentText = Line(money, "rent"),
            m_BillsText = Line(money, "bills"),
            m_StorePointText = Total(totals, Icons.Star, Palette.Amber, "storePoints"),
            m_TotalProfitText = Total(totals, Icons.Chart, Blue, "profit"),
            m_BalanceText = Total(totals, Icons.Cash, Palette.Green, "balance"),
            m_PositiveTextColor = Palette.Green,
            m_NeutralTextColor = Muted,
            m_NegativeTextColor = Palette.Red,
            m_BankruptedText = way.Add(Bankrupt()),
            m_StartNextDayButton = way.Add(PrimaryButton(Texts.Report("nextDay"), Icons.ArrowRight))
                .WithKeys(Key.Enter),
            m_StartNewGameButton = way.Add(PrimaryButton(Texts.Report("newGame"), Icons.Store))
                .WithKeys(Key.Enter),
            m_BankruptcyManager = node.Add(new BankruptcyManager()),
            m_ScreenAnimation = node.Add(new DailyStatisticsScreenAnimation
            {
                m_Screen = screen,
                m_UIElements = [screen, customers, money, totals, way],
                m_FadeInDurationPerElement = 0.22f,
                m_IntervalBetweenElements = 0.04f,
                m_FadeOutDurationOfTheScreen = 0.3f,
            }),
        });

        // Needs the finished component, because the day's text was made in its initialiser.
        var title = Fact(report.m_DayText, Body(Texts.Report("title")).Colored(Mint));
        var sheets = new Grid { Columns = 2, Gap = 22, Children = [customers, money] };
        screen.Add(Dialog(Icons.Moon, title, width: 1280, sheets, totals, way));
        node.Add(new ScreenCanvas { Order = CanvasOrder.Dialogs, Children = [screen] });
    }

    private static Column Sheet(Picture icon, Color color, string key)
    {
        var head = new Row { Gap = 14, Children = [new Icon(icon, 38).Colored(color), Heading(Texts.Report(key))] };
        return Card(head, Divider()).OnOwnQuad().Padded(30, 24);
    }

    /// <summary>
    /// Adds a labelled row to the sheet but returns just the figure, so the label stays fixed while
    /// the component writes the number.
    /// </summary>
    private static Text Line(Widget sheet, string key)
    {
        sheet.Add(Fact(Body(Texts.Report(key)), Strong().As(out var figure)));
        return figure;
    }

    private static Text Total(Widget totals, Picture icon, Color color, string key)
    {
        var figure = Title();
        var lines = new Column { Grow = 1, Children = [Caption(Texts.Report(key)), figure] };
        // Add returns the card it was given, so the padding is set on the card and not on the row
        // of totals.
        totals.Add(Card(new Row { Gap = 18, Children = [Badge(icon, color, 68), lines] }).Growing()).Padding = 20;
        return figure;
    }

    /// <summary>
    /// The component gets this whole red row as its m_BankruptedText, so showing or hiding that
    /// takes the icon and both texts along.
    /// </summary>
    private static Row Bankrupt() => new()
    {
        Background = Palette.Red,
        Color = Color.White,
        CornerRadius = CardRadius - 4,
        Padding = (30, 18),
        Gap = 24,
        Children =
        [
            new Icon(Icons.Warning, 56),
            new Column
            {
                Grow = 1,
                Children = [Heading(Texts.Report("bankrupt")), Paragraph(Texts.Report("bankruptWhy"))],
            },
        ],
    };
}
