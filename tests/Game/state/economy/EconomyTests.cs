/*
 * Checks the money rules: which charges are accepted, what the daily statistics count, how the
 * electricity meter, bills and rent run, and how loans are repaid. The tests act on the managers
 * directly, and PassDays moves from day to day, which is when charges are booked. Each test gets
 * its own store game, started with the class and disposed after it. What is owed lives in the save
 * data, which Due reads anew at each use, so it stays right after a reload.
 */
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using static LarderLane.Game.State.Economy.MoneyManager;

namespace LarderLane.Tests.Game.State.Economy;

public sealed class EconomyTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.InStore();

    private static MoneyManager Wallet => MoneyManager.Instance;
    private static ExpensesManager Expenses => ExpensesManager.Instance;
    private static BankManager Bank => BankManager.Instance;
    private static SaveManager.ExpensesData Due => SaveManager.Instance.Expenses;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// A cost is refused when the debt is already larger than the cost. At -10 a cost of 20 goes
    /// through and gives -30, at -30 it is refused. Income is booked at any balance, so 5 turns -30
    /// into -25.
    /// </summary>
    [Theory]
    [InlineData(10, -20, -10)]
    [InlineData(-10, -20, -30)]
    [InlineData(-30, -20, -30)]
    [InlineData(-30, 5, -25)]
    public void A_cost_is_refused_only_when_the_debt_is_larger(float balance, float change, float after)
    {
        Wallet.Money = balance;
        bool heard = false;
        Wallet.onMoneyTransition += (_, _) => heard = true;

        bool booked = Wallet.MoneyTransition(change, TransitionType.NONE);

        // A booked change moves the balance, so after != balance is the expected answer both for
        // the result and for the event: a refusal must be silent.
        Assert.Equal((after, after != balance, after != balance), (Wallet.Money, booked, heard));
    }

    [Fact]
    public void The_profit_leaves_out_rent_and_starts_anew_each_day()
    {
        var statistics = DailyStatisticsManager.Instance;
        Wallet.MoneyTransition(100, TransitionType.CHECKOUT_INCOME);
        Wallet.MoneyTransition(-10, TransitionType.UPGRADE_COSTS);
        Wallet.MoneyTransition(-7, TransitionType.RENT);
        // 100 less 10 gives the profit of 90. The rent of 7 is recorded in its own field only.
        Assert.Equal((90, -7), (statistics.DailyProfit, statistics.DailyStatisticsData.RentCosts));

        PassDays(1);
        Assert.Equal(0, statistics.DailyProfit);
        // The manager and the save must share one object after the day changes, or the figures of
        // the new day would not reach the file.
        Assert.Same(SaveManager.Instance.Progression.DailyStatisticsData, statistics.DailyStatisticsData);
    }

    [Fact]
    public void The_meter_runs_from_the_opening_until_nine_and_a_reload_keeps_it_so()
    {
        // Tries the meter by charging for a freezer and looking for a rise, so each call made
        // while it runs also adds to the bill.
        static bool Runs()
        {
            float before = Expenses.BillAmount;
            Expenses.IncreaseDailyBill(ExpenseType.FREEZER);
            return Expenses.BillAmount > before;
        }

        Assert.False(Runs());
        StoreStatus.Instance.IsOpen = true;
        StoreStatus.Instance.IsOpen = false;
        Assert.True(Runs());

        StoreStatus.Instance.IsOpen = true;
        m_Game.SaveAndReload();
        Assert.True(Runs());

        // 13 hours after the opening is 9 PM. From then on neither a reload nor opening the sign
        // again may start the meter.
        DayCycleManager.Instance.CurrentTime = 13 * 3600;
        m_Game.Frames();
        Assert.False(Runs());
        m_Game.SaveAndReload();
        Assert.False(Runs());

        StoreStatus.Instance.IsOpen = false;
        StoreStatus.Instance.IsOpen = true;
        Assert.False(Runs());
    }

    [Fact]
    public void Bills_begin_with_the_second_day_and_the_rent_grows_with_the_store()
    {
        Expenses.BillAmount = 1.234f;
        PassDays(1);
        // The end of the first day books nothing, but the 1.234 is not lost: it goes, rounded to
        // 1.23, into the bill dated day 2.
        Assert.Empty(Due.Bills.Concat(Due.Rents));

        PassDays(1);
        // The upgrade comes after the second day's rent was booked, so only the later rent
        // includes the addition.
        SaveManager.Instance.Progression.StoreUpgradeLevel = 1;
        PassDays(1);

        float rent = Expenses.m_ExpensesSettings.DefaultDailyRent;
        Assert.Equal([(2, 1.23f)], Due.Bills.Select(bill => (bill.Date, bill.Amount)));
        Assert.Equal([rent, rent + IDManager.Instance.Sections[0].DailyRentAddition], Due.Rents.Select(r => r.Amount));
    }

    /// <summary>
    /// The charges come to 10 + 20 + 1 = 31, so 50 becomes 19. At -50 the debt is larger than any
    /// of them, so they are refused and stay due.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0)] // still on their last day
    [InlineData(1, 50, 1)]
    [InlineData(1, -50, 0)] // the charges are refused
    public void Overdue_payments_are_paid_unless_the_charge_is_refused(int daysOver, float balance, int paid)
    {
        int today = DayCycleManager.Instance.CurrentDay = 20;
        int lastLoanDay = Bank.RepaymentDueDate + Bank.m_AutoPayingRepaymentsDueDate - 1;
        Wallet.Money = balance;
        Due.Rents.Add(new() { Amount = 10, Date = today - Expenses.BillPaymentDueDate - daysOver });
        Due.LoanRepayments.Add(new() { Amount = 20, LatePaymentFee = 1, Date = today - lastLoanDay - daysOver });

        // These reads must come first. Nothing else runs after the payments are booked, so it is
        // here that overdue ones are paid, and the next two checks look at the outcome.
        Assert.Equal((paid, paid), (Expenses.OverdueBills.Count, Bank.OverdueRepayments.Count));
        Assert.Equal((1 - paid, 1 - paid), (Due.Rents.Count, Due.LoanRepayments.Count));
        Assert.Equal(balance - 31 * paid, Wallet.Money);
    }

    [Fact]
    public void A_loan_books_an_instalment_a_day_and_a_late_one_grows_a_fee()
    {
        var (loan, offer) = (Bank.Loans[0], Bank.m_Loans[0]);
        // With a term of two days, an instalment is half the loan plus one day's interest.
        float instalment = offer.Amount / 2 + offer.DailyInterest;
        Bank.TakeLoan(loan, termLength: 2);
        // Taking a loan that is already taken does nothing, so the amount is added only once to
        // the 50 at the start.
        Bank.TakeLoan(loan, termLength: 2);
        Assert.Equal(50 + offer.Amount, Wallet.Money);

        PassDays(1);
        Assert.Equal((2, 2 * instalment), (Bank.PaymentsRemaining, Bank.TotalDebt));

        PassDays(Bank.RepaymentDueDate + 1);
        float fee = instalment * Bank.LatePaymentFeePenaltyPercentage;
        Assert.False(loan.Taken);
        // The first instalment was booked a day before the second and is a day later in being
        // paid, so it carries two fees against one.
        Assert.Equal([2, 1], Bank.Repayments.Select(repayment => MathF.Round(repayment.LatePaymentFee / fee, 2)));
    }

    [Fact]
    public void Paying_off_early_costs_two_days_of_interest_and_leaves_what_is_booked()
    {
        var (loan, offer) = (Bank.Loans[0], Bank.m_Loans[0]);
        Bank.TakeLoan(loan, termLength: 10);
        PassDays(1);
        // One of ten instalments is already booked, so nine tenths of the loan are left, plus two
        // days of interest. With a loan of 100 and interest of 3 that makes 96.
        float cost = offer.Amount * 0.9f + 2 * offer.DailyInterest;

        Wallet.Money = cost - 1;
        Bank.PayOffEarly(loan);
        Assert.True(loan.Taken);

        Wallet.Money = cost;
        Bank.PayOffEarly(loan);
        // The booked instalment is not part of the early payment and is still owed.
        Assert.Equal((false, 1), (loan.Taken, Bank.PaymentsRemaining));
        Assert.Equal(0, Wallet.Money, precision: 2);
    }

    /// <summary>
    /// Ends and starts days without running a frame in between, so nothing that depends on passing
    /// time happens during them. The order matters, as a day has to be finished before the next
    /// begins.
    /// </summary>
    private static void PassDays(int days)
    {
        for (int i = 0; i < days; i++)
        {
            DayCycleManager.Instance.FinishTheDay();
            DayCycleManager.Instance.StartNextDay();
        }
    }
}
