/*
 * Follows rent, loans and wages from the day they arise until they are paid, by hand on the
 * computer or automatically in the morning. Tests move time on with PassDays, which stands the
 * player up first, and then read the rows as joined text. Amounts are worked out from a starting
 * balance of $1000 and, in most loan tests, the first loan of $300.
 */
using LarderLane.Game.Computer.Loans;
using LarderLane.Game.Computer.Payments;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using static LarderLane.Playtest.Playing.ScriptedPlayer;

namespace LarderLane.Tests.Game.Computer.Payments;

public sealed class PaymentAppTests : AppTests
{
    private static Widget PaidLines => Scene.Get<AutoPaidBillsCanvas>().m_BillsContent;

    [Fact]
    public void Bills_count_down_survive_a_reload_and_are_paid_one_by_one()
    {
        Open(Apps.m_Bills);
        Assert.Contains("No rent to pay", Read<Text>());

        // Four days on it is day 5. Rent falls due three days after its issue, so the bill of day
        // 2 is due today.
        PassDays(4);
        string[] rents =
        [
            "Issued | Day 2 | Due | Day 5 | (Today) | Amount | $12.00 | Pay",
            "Issued | Day 3 | Due | Day 6 | (Tomorrow) | Amount | $12.00 | Pay",
            "Issued | Day 4 | Due | Day 7 | (2 days left) | Amount | $12.00 | Pay",
        ];
        Assert.Equal(rents, Read<BillItem>());
        Assert.DoesNotContain("No rent to pay", Read<Text>());

        Store.SaveAndReload();
        // Enough for one rent of $12 but not two, so $8 is left and the other buttons stop
        // working. The middle bill is paid to show that order is free.
        SetBalance(20);
        Open(Apps.m_Bills, PayButtons(PlayerPaymentType.RENT).ElementAt(1));

        Assert.Equal([rents[0], rents[2]], Read<BillItem>());
        Assert.Equal((8, false), (Balance, Works(PayButtons(PlayerPaymentType.RENT).First())));
    }

    [Fact]
    public void A_loan_is_taken_for_the_chosen_term_and_paying_it_off_clears_the_totals_at_once()
    {
        Open(Apps.m_Bank);
        // $300 at 2% a day for ten days is 300 + 60 = 360, or 36 a day.
        Assert.Contains("2% | Term | 10 days | Daily payment | $36.00 | Total to repay | $360.00", Read<LoanItem>()[0]);
        Assert.Null(Works(LoanOffer(2).m_LoanButton));
        ReachLevel(5);
        Assert.True(Works(LoanOffer(2).m_LoanButton));
        Assert.Contains("1.5% | Term | 10 days", Read<LoanItem>()[1]);

        var loan = LoanOffer(1);
        // A click near the left end of the slider picks the shortest term, five days, for which
        // the total is 300 + 30 = 330.
        Store.Player.Click(loan.m_LoanTermLengthSlider.WindowPoint(new(0.02f, 0.5f)));
        Click(loan.m_LoanButton);
        Assert.Equal(1300, Balance);
        Assert.Contains("$330.00 | Instalments to come | 5 days | Early pay-off | $312.00", Read<LoanItem>()[0]);

        SetBalance(311);
        Assert.False(Works(loan.m_PayOffEarlyButton));
        SetBalance(312);
        Click(loan.m_PayOffEarlyButton, Apps.m_Repayments.m_Button);
        Assert.Equal(0, Balance);
        Assert.Equal(["0", "$0.00"], Read(Repayments.m_PaymentsRemainingText, Repayments.m_TotalDebtText));
    }

    [Theory]
    [InlineData("en", "1.5%")]
    [InlineData("de", "1,5\u00A0%")]
    [InlineData("ru", "1,5%")]
    [InlineData("tr", "%1,5")]
    [InlineData("zh", "1.5%")]
    public void A_rate_is_written_as_the_language_writes_a_decimal_and_money_as_everywhere(string language, string rate)
    {
        Store.Speak(language);
        ReachLevel(5);
        Open(Apps.m_Bank);

        var offer = LoanOffer(2);
        // Only the rate changes with the language. The daily payment is (1000 + 10 × 15) / 10 =
        // 115.
        Assert.Equal([rate, "$1000.00", "$115.00"],
            TestScreen.Read(offer.m_DailyInterestText, offer.m_LoanAmountText, offer.m_DailyPaymentText));
    }

    [Fact]
    public void A_late_instalment_shows_its_fee_and_is_paid_with_it()
    {
        Open(Apps.m_Bank, LoanOffer(1).m_LoanButton, Apps.m_Repayments.m_Button);
        PassDays(4);

        // The fifth text in a row tells how its due day stands to today.
        Assert.Equal(["(2 days past due)", "(Yesterday)", "(Today)", "(1 day left)"],
            Read<LoanRepaymentItem>().Select(row => row.Split(" | ")[4]));
        // The fee is $1.80 per day late: $3.60 for the instalment two days late and $1.80 for
        // yesterday's.
        Assert.Equal(["$5.40"], Read(Repayments.m_LatePaymentFeeText));

        Click(PayButtons(PlayerPaymentType.LOAN).First());
        // 36 + 3.60 for the oldest instalment, which leaves only yesterday's fee.
        Assert.Equal(1300 - 39.6f, Balance, 0.001f);
        Assert.Equal(["$1.80"], Read(Repayments.m_LatePaymentFeeText));
    }

    [Fact]
    public void The_morning_pays_what_is_overdue_with_that_days_fee_and_lists_it_for_a_while()
    {
        Open(Apps.m_Bank, LoanOffer(1).m_LoanButton);
        PassDays(1);
        ExpensesManager.Instance.BillAmount = 3;
        PassDays(3);
        Assert.Empty(Read(PaidLines));

        // Hired for nothing, so that the balance at the end differs only by the wage.
        EmployeeManager.Instance.HireCashier(1, hiringCost: 0);
        float wage = IDManager.Instance.m_Cashiers[0].DailyWage;
        PassDays(1);
        // The instalment is now three days late, so it costs 36 + 3 × 1.80 = 41.40. With
        // electricity and rent that makes 56.40.
        Assert.Equal([$"Electricity: $3.00 | Rent: $12.00 | Loan repayment: $41.40 | Wages: ${wage:0.00}"],
            Read(PaidLines));
        Assert.Equal(1300 - 56.4f - wage, Balance, 0.001f);

        Store.Until(() => Read(PaidLines) is [], 10);
    }
}
