using LarderLane.Game.State.Saves;

namespace LarderLane.Game.State.Economy;

/// <summary>Books every change of the balance.</summary>
public sealed class MoneyManager : Singleton<MoneyManager>
{
    /// <summary>What money changed hands for.</summary>
    public enum TransitionType
    {
        NONE,
        CHECKOUT_INCOME,
        SUPPLY_COSTS,
        UPGRADE_COSTS,
        RENT,
        BILLS,
        LOAN_INCOME,
        LOAN_PAYMENT,
        STAFF,
        FURNITURE_SALE,
    }

#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    public event Action<float, TransitionType>? onMoneyTransition;
#pragma warning restore IDE1006

    /// <summary>The balance of a new game.</summary>
    public required float m_StartingMoney { get; init; }

    public float Money
    {
        get => SaveManager.Instance.Progression.Money;
        set => SaveManager.Instance.Progression.Money = value;
    }

    protected override void OnCreate()
    {
        if (!SaveManager.Instance.HasSave)
            Money = m_StartingMoney;
    }

    // In cents, because the running sum drifts: a balance that shows $10.00 must buy what costs $10.00.
    public bool HasMoney(float amount) => (Money - amount).RoundToCents() >= 0;

    /// <summary>
    /// Books an income, or a cost as a negative amount. A cost may overdraw the balance, and is refused (false) only
    /// when the debt is already larger than the cost. Whoever must not overspend asks <see cref="HasMoney"/> first.
    /// </summary>
    public bool MoneyTransition(float amount, TransitionType type)
    {
        if (amount < 0 && Money < amount)
            return false;

        if (amount != 0)
        {
            Money += amount;
            onMoneyTransition?.Invoke(amount, type);
        }
        return true;
    }
}
