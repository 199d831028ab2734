namespace LarderLane.Game.People.Checkouts.Payments;

/// <summary>Takes from the pool what customers pay with, and the notes and coins of their change.</summary>
public sealed class MoneyGenerator : Singleton<MoneyGenerator>
{
    /// <summary>The pose of the cash in a customer's hand.</summary>
    public required Vector3 m_PositionOffset { get; init; }

    public required Vector3 m_RotationOffset { get; init; }
    public required Template<MoneyPack> m_CustomerPaymentPrefab { get; init; }
    public required Template<MoneyPack> m_CustomerCreditCard { get; init; }
    public required IReadOnlyDictionary<float, Template<Money>> m_MoneyPrefabs { get; init; }

    public MoneyPack SpawnCustomerPayment(Node rightHand, float value)
    {
        var cash = Pool.Spawn(m_CustomerPaymentPrefab, rightHand);
        cash.Value = value;
        cash.Node.LocalPosition = m_PositionOffset;
        cash.Node.LocalEulerAngles = m_RotationOffset;
        return cash;
    }

    public MoneyPack SpawnCreditCard(Node rightHand) => Pool.Spawn(m_CustomerCreditCard, rightHand);

    public Money? SpawnMoney(float value, Node parent)
    {
        if (m_MoneyPrefabs.TryGetValue(value, out var template))
            return Pool.Spawn(template, parent);

        Log.Error($"There's no such money note with value of {value}");
        return null;
    }
}
