/*
 * Builds the bank app's window with its two tabs, loan offers and repayments, and the components
 * that work with them. Install puts a LoansTab and, through Repayments, a LoanPaymentsTab on the
 * desktop's node, then adds the window. Each component shares its widgets with the page on view:
 * the offers grid, the payment list and the texts for the totals are single instances held by both
 * sides.
 */
using LarderLane.Content.Data;
using LarderLane.Game.Computer.Loans;
using LarderLane.Game.Computer.Payments;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The bank's app: its loan offers, and the instalments that are due.</summary>
public static class BankApp
{
    private static readonly Color s_Color = Color.Hex(0x34568B);

    /// <summary>
    /// Both out tabs are set by As while the arguments of AddApp are evaluated, so they and the two
    /// components exist before the window is added. Loans comes first, and AppTabs.Of opens the
    /// first tab.
    /// </summary>
    public static AppWindow Install(ComputerDesktop desktop, out WindowTab loans, out WindowTab repayments)
    {
        var offers = AppParts.CardGrid();
        desktop.Node.Add(new LoansTab { m_LoanItemPrefab = Offer, m_LoanItemsContent = offers });
        return desktop.AddApp("Bank", Texts.Bank("app"), Icons.Bank, s_Color, AppTabs.Of(
            AppTabs.Page("Loans", Texts.Bank("loans"), Icons.Cash, new ScrollView { Children = [offers] })
                .As(out loans),
            AppTabs.Page("Repayments", Texts.Bank("repayments"), Icons.Calendar, Repayments(desktop.Node))
                .As(out repayments)));
    }

    /// <summary>
    /// Makes one card with three faces under the name and amount: locked, available and taken. The
    /// card holds all three, and LoanItem has a reference to each. Initializers run from top to
    /// bottom, so a text must be named by As above the face that uses it, and Children must stay
    /// last. The slider gets its usual term only after SliderOf has set its limits.
    /// </summary>
    private static LoanItem Offer(LoanData loan, BankCreditSO offer) => new()
    {
        m_Data = loan,
        m_Loan = offer,
        m_CreditName = Strong().Wrapping().As(out var name),
        m_LoanAmountText = Hero().As(out var amount),

        m_RequiredLevelText = AppParts.LevelRequirement().At(Align.Center, Align.Center).As(out var level),
        m_LockedLayout = Face(Spacer(), new Icon(Icons.Lock, 110).Colored(Mist), level, Spacer()).As(out var locked),

        m_DailyInterestText = Strong().As(out var interest),
        m_LoanTermLengthText = Strong().As(out var term),
        m_LoanTermLengthSlider = SliderOf(Catalogue.Bank.ShortestTerm, Catalogue.Bank.LongestTerm)
            .With(each => each.Value = Catalogue.Bank.UsualTerm).As(out var slider),
        m_DailyPaymentText = Strong().As(out var daily),
        m_ReturnPaymentText = Strong().As(out var total),
        m_LoanButton = PrimaryButton(Texts.Bank("take")).As(out var take),
        m_AvailableLayout = Face(Line("interest", interest), Line("term", term), slider, Divider(),
            Line("dailyPayment", daily), Line("returnPayment", total), Spacer(), take).As(out var available),

        m_RemainingPaymentText = Strong().As(out var remaining),
        m_NumberOfPaymentsLeftText = Strong().As(out var left),
        m_EarlyPayOffAmountText = Strong().As(out var early),
        m_PayOffEarlyButton = SecondaryButton(Texts.Bank("payOff")).As(out var payOff),
        m_TakenLayout = Face(Chip(Body(Texts.Bank("running")), Blue, Icons.Clock), Line("remaining", remaining),
            Line("paymentsLeft", left), Divider(), Line("payOffAmount", early), Spacer(), payOff).As(out var taken),

        MinHeight = 750,
        Children =
        [
            Card(new Row { Gap = 16, Children = [Badge(Icons.Cash, s_Color), name] },
                amount, Divider(), locked, available, taken),
        ],
    };

    private static Column Face(params IReadOnlyList<Widget> content) =>
        new() { Grow = 1, Gap = 20, Children = content };

    /// <summary>
    /// The name grows and wraps, so a long caption takes more lines while the value stays at the
    /// right.
    /// </summary>
    private static Row Line(string key, Text value) => Fact(Caption(Texts.Bank(key)).Wrapping(), value);

    private static Column Repayments(Node node)
    {
        // The list object goes to LoanPaymentsTab and the view to the page; the view also contains
        // the notice for an empty list.
        var (items, view) = AppParts.ListOf<PlayerPaymentData, PaymentItem>(
            PaymentRows.Repayment, new Column { Gap = 12 }, Texts.Bank("noRepayments"));
        var totals = AppParts.CardGrid();
        // Adds a card to the grid as a side effect and returns just its value text. The order of
        // the calls below is therefore the order of the cards, and the four fill one row of the
        // four-column grid.
        Text Total(string key, Picture icon, Color color)
        {
            var field = AppParts.Field(Texts.Bank(key), Title().As(out var value));
            totals.Add(Card(new Row { Gap = 20, Children = [Badge(icon, color, 72), field] }));
            return value;
        }

        node.Add(new LoanPaymentsTab
        {
            m_RepaymentItems = items,
            m_LoansTakenText = Total("loansTaken", Icons.Bank, Blue),
            m_PaymentsRemainingText = Total("paymentsRemaining", Icons.Calendar, Palette.Green),
            m_LatePaymentFeeText = Total("lateFees", Icons.Clock, Palette.Amber),
            m_TotalDebtText = Total("totalDebt", Icons.Coin, Palette.Red),
        });
        return new Column { Gap = 20, Children = [totals, view] };
    }
}
