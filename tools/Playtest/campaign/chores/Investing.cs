/*
 * Takes one step towards the lowest-level upgrade that is ready, and only while the store is
 * closed and no furniture is wanted. That step is either the purchase or a loan that covers the
 * gap; after a loan, the purchase is left to a later call, which works everything out again.
 */
using LarderLane.Content.Data;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>Saves up for the next upgrade that the store's level allows, and borrows when that is safe.</summary>
public sealed class Investing(ScriptedPlayer player) : IChore
{
    private const int LoanTerm = 10;

    /// <summary>An instalment may take this share of what a day's sales earn.</summary>
    private const float BearableShare = 0.25f;

    private static int Level => StoreLevelManager.Instance.CurrentLevel;

    public bool TryDo()
    {
        if (StoreStatus.Instance.IsOpen || Furnishing.Wanted is not null)
            return false;

        var upgrade = Upgrade.Remaining.Where(each => each.IsOfUse && each.Level <= Level).MinBy(each => each.Level);
        if (upgrade is null)
            return false;

        // Zero or less means that the spare money is enough. Otherwise a gap of 300 needs a single
        // loan of at least 300.
        float lacking = upgrade.Cost - new OrderList().SpareMoney;
        var buy = lacking <= 0 ? upgrade.Buy
            : LoanOf(lacking) is { } loan
                ? new AppButton(ScriptedPlayer.Apps.m_Bank, ScriptedPlayer.Apps.m_Loans,
                    () => ScriptedPlayer.LoanOffer(loan.ID).m_LoanButton)
            : null;
        if (buy is null)
            return false;

        player.SitDown();
        buy.Press(player);
        player.StandUp();
        return true;
    }

    private static BankCreditSO? LoanOf(float amount)
    {
        var stock = new Stocktaking();
        float earnings = stock.Demand * stock.Range.Sum(product => product.BasePrice * product.OptimumProfitRate / 100);
        // One loan at a time. With earnings of 1000 a day, an instalment over 250 rules a loan
        // out, and the first in catalogue order that passes is taken.
        return BankManager.Instance.TakenLoanCount > 0 ? null : Catalogue.Loans.FirstOrDefault(loan =>
            loan.RequiredPlayerLevel <= Level && loan.Amount >= amount
            && loan.DailyPayment(LoanTerm) <= earnings * BearableShare);
    }
}
