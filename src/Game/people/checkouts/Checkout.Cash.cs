/*
 * Runs a cash sale from the customer's money to the approved change. TookCustomersCash fixes the
 * amount received and the change due, AddOrRemoveChange moves CollectedChange by one MoneyPack per
 * call, and TryFinishingCashPayment judges the result and closes the sale. These amounts last for
 * one sale and ResetCashRegister zeroes them, so whatever needs them must read them before
 * ClearSale.
 */
using LarderLane.Game.People.Checkouts.Payments;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Sounds;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Tutorial;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Game.People.Checkouts;

public sealed partial class Checkout
{
    private float m_ReceivedPayment;

    /// <summary>The least share of the correct change that can be approved.</summary>
    public required float m_ChangeTolerance { get; init; }

    /// <summary>The most change that may be missing, as a share of the total.</summary>
    public required float m_MaxPercentageOfTotalPriceForMissingChange { get; init; }

    public required Animator m_CashRegisterAnimator { get; init; }
    public required Color m_CorrectChangeColor { get; init; }
    public required Color m_WrongChangeColor { get; init; }
    public required Widget m_NoEnoughMoneyIndicator { get; init; }
    public required float m_NoEnoughMoneyIndicatorLifetime { get; init; }
    public required int m_PointPenaltyOnLowChange { get; init; }
    public required float m_PointPenaltyChanceOnLowChange { get; init; }

    public float CorrectChange { get; private set; }
    public float CollectedChange { get; private set; }

    /// <summary>The drawer stands open and the player is counting out change.</summary>
    public bool CollectingChange
    {
        get;
        private set
        {
            field = m_CheckoutDrawer.MoneyInteraction = value;
            m_CashRegisterAnimator.SetBool("Open", value);
        }
    }

    /// <summary>
    /// Too much change counts as reached as well, so overpaying the customer is neither coloured as
    /// wrong nor penalised.
    /// </summary>
    private bool m_ReachedMinChange => CollectedChange >= CorrectChange;

    /// <summary>
    /// Both limits must hold. If the tolerance were 0.9 and the share 0.1, a total of 4 paid with
    /// 20 would make 16 due: 14.50 passes the first test, which asks for 14.40, but 1.50 is missing
    /// where 0.40 is the most allowed, so it is refused.
    /// </summary>
    private bool m_CanApproveChange => CollectedChange >= (CorrectChange * m_ChangeTolerance).RoundToCents()
        && CorrectChange - CollectedChange <= TotalPrice * m_MaxPercentageOfTotalPriceForMissingChange;

    public void TookCustomersCash(float payment)
    {
        if (FirstCustomer is not { } customer)
            return;

        m_ReceivedPayment = payment;
        CorrectChange = (payment - TotalPrice).RoundToCents();
        ShowAmounts();
        customer.HandMoney(false);
        CollectingChange = true;
        SFXManager.Instance.PlayMoneyPaperSFX();
        SFXManager.Instance.PlayCashRegister(open: true);
        ChangeState(State.PAYMENT_CASH);
        OnboardingManager.Advance(OnboardingManager.TakePayment);
    }

    public void AddOrRemoveChange(MoneyPack money, bool add)
    {
        float after = CollectedChange + (add ? money.Value : -money.Value);
        // Change up to the amount received is covered by the customer's own money, and only the
        // excess must come from the store. With 20 received and 18 counted out, adding 5 makes 23,
        // so HasMoney is asked about 3.
        if (add && after > m_ReceivedPayment && !MoneyManager.Instance.HasMoney(after - m_ReceivedPayment))
        {
            ShowNoEnoughMoney();
            return;
        }

        if (!m_ChangeManager.AddOrRemoveMoney(money, add))
            return;

        // The sum moves only after the change manager has accepted the pack, so a refused pack
        // leaves the figures as they were.
        CollectedChange = after.RoundToCents();
        ShowAmounts();
        OnboardingManager.Advance(OnboardingManager.CollectChange);
        if (CollectedChange > CorrectChange && OnboardingManager.Instance is { OverChange: false } onboarding)
            onboarding.ShowOverChangeWarning();
    }

    public bool TryFinishingCashPayment()
    {
        if (FirstCustomer is not { } customer || CurrentState != State.PAYMENT_CASH)
            return false;

        if (!m_CanApproveChange)
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.INSUFFICIENT_CHANGE);
            return false;
        }

        // A shortfall inside the limits is punished only by chance; when the roll spares the
        // player, the sale earns its point like an exact one.
        bool penalised = !m_ReachedMinChange && Dice.Percent(m_PointPenaltyChanceOnLowChange);
        if (penalised)
            PenaliseShortChange(customer);
        else
            StoreLevelManager.Instance.AddPoint(m_StorePointPerCheckout);

        // Income is what is kept of the payment: 10 received less 2 handed back books 8, even if
        // the total was 7.50. The argument is worked out before CloseSale zeroes both amounts.
        CloseSale(customer, m_ReceivedPayment - CollectedChange, shortchange: penalised);
        SFXManager.Instance.PlayCashRegister(open: false);
        OnboardingManager.Advance(OnboardingManager.ApproveCheckout);
        CountPlayersSale();
        return true;
    }

    private void PenaliseShortChange(Customer customer)
    {
        WarningSystem.Instance.SpawnCustomerSpeech(CustomerSpeechType.THIS_IS_THEFT, customer.Node);
        DailyStatisticsManager.Instance.AddIncorrectChangeAmount();
        customer.IsSatisfied = false;
        StoreLevelManager.Instance.RemovePoint(m_PointPenaltyOnLowChange);
    }

    private void ShowAmounts()
    {
        m_RegisterScreen.TotalText = TotalPrice;
        m_RegisterScreen.ReceivedText = m_ReceivedPayment;
        m_RegisterScreen.CorrectChangeText = CorrectChange;
        m_RegisterScreen.ChangeText = CollectedChange;
        m_RegisterScreen.ChangeTextColor = m_ReachedMinChange ? m_CorrectChangeColor : m_WrongChangeColor;
    }

    private void ShowNoEnoughMoney()
    {
        // While the indicator shows, its first timer is still due to hide it, so a repeat neither
        // restarts nor lengthens the display.
        if (m_NoEnoughMoneyIndicator.Visible)
            return;

        m_NoEnoughMoneyIndicator.Visible = true;
        AfterRealSeconds(m_NoEnoughMoneyIndicatorLifetime, () => m_NoEnoughMoneyIndicator.Visible = false);
    }
}
