/*
 * Settles everything due in one sitting at the computer while the store is closed, with one button
 * press for each payment and loans handled in the bank's app.
 */
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>Pays the rent, the electricity and the bank in the morning, if there is the money for all.</summary>
public sealed class BillPaying(ScriptedPlayer player) : IChore
{
    public bool TryDo()
    {
        var saved = SaveManager.Instance.Expenses;
        // Copied into a list of its own, so the loop does not depend on the saved lists while
        // payments go through. It is all or nothing: with 120 due and 100 in hand, nothing is
        // paid.
        List<PlayerPaymentData> due = [.. saved.Bills, .. saved.Rents, .. saved.LoanRepayments];
        if (StoreStatus.Instance.IsOpen || due.Count == 0
            || !MoneyManager.Instance.HasMoney(due.Sum(payment => payment.TotalAmount)))
        {
            return false;
        }

        player.SitDown();
        foreach (var type in due.Select(payment => payment.PaymentType))
        {
            var (app, tab) = type == PlayerPaymentType.LOAN
                ? (ScriptedPlayer.Apps.m_Bank, ScriptedPlayer.Apps.m_Repayments)
                : (ScriptedPlayer.Apps.m_Bills, null);
            new AppButton(app, tab, () => ScriptedPlayer.PayButtons(type).FirstOrDefault()).Press(player);
        }

        player.StandUp();
        return true;
    }
}
