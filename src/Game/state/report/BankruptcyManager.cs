using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.State.Report;

/// <summary>Ends the game of a store that closes its day in debt.</summary>
public sealed class BankruptcyManager : Component
{
    /// <summary>Whether the balance is below zero, in which case the saved game is gone too.</summary>
    public bool CheckForBankruptcy()
    {
        if (MoneyManager.Instance.Money.RoundToCents() >= 0)
            return false;

        SaveManager.Instance.EndGame();
        return true;
    }
}
