/*
 * Keeps the change as two lists of pooled money, one for values below 1 and one for the rest, each
 * with its own anchor and gap. AddOrRemoveMoney picks the list and has SpawnMoney or DespawnMoney
 * alter it; the sound plays only if that succeeded. An item's place in its list is its height in
 * the pile, so list and nodes have to change together. ResetChange empties both.
 */
using LarderLane.Game.State.Sounds;

namespace LarderLane.Game.People.Checkouts.Payments;

/// <summary>The tray on which the change piles up, in one stack of notes and one of coins.</summary>
public sealed class CheckoutChangeManager : Component
{
#pragma warning disable IDE1006 // Tuning names that the game's design fixes, spelt as it spells them.
    private const float m_MoneyJumpPower = 0.1f;
    private const float m_MoneyJumpDuration = 0.5f;
#pragma warning restore IDE1006
    private const float SettlingTime = 0.3f;

    private readonly List<Money> m_SpawnedMoney = [];
    private readonly List<Money> m_SpawnedCoin = [];

    public required Node m_PaperMoneySpawnPosition { get; init; }
    public required Node m_CoinSpawnPosition { get; init; }
    public required float m_GapBetweenPaperMoney { get; init; }
    public required float m_GapBetweenCoin { get; init; }

    /// <summary>Lays an item of the drawer on the tray or takes one back, and says whether it could.</summary>
    public bool AddOrRemoveMoney(MoneyPack moneyPack, bool add)
    {
        // Stack is a value, but it holds the list itself, so what is added or removed through it
        // changes the field.
        var stack = moneyPack.IsCoin
            ? new Stack(m_SpawnedCoin, m_CoinSpawnPosition, m_GapBetweenCoin)
            : new Stack(m_SpawnedMoney, m_PaperMoneySpawnPosition, m_GapBetweenPaperMoney);
        if (!(add ? SpawnMoney(moneyPack, stack) : DespawnMoney(moneyPack, stack)))
            return false;

        if (moneyPack.IsCoin)
            SFXManager.Instance.PlayCoinSFX();
        else
            SFXManager.Instance.PlayMoneyPaperSFX();
        return true;
    }

    public void ResetChange()
    {
        foreach (var money in m_SpawnedMoney.Concat(m_SpawnedCoin))
            Pool.Despawn(money.Node);
        m_SpawnedMoney.Clear();
        m_SpawnedCoin.Clear();
    }

    private static bool SpawnMoney(MoneyPack moneyPack, Stack stack)
    {
        if (MoneyGenerator.Instance.SpawnMoney(moneyPack.Value, stack.Anchor) is not { } money)
            return false;

        // Set after spawning under the anchor, so that the item starts at its compartment and
        // jumps from there.
        money.Node.Position = moneyPack.Node.Position;
        // Count is read before the item is added, so it is the new item's index: with three items
        // lying there, it lands at four gaps.
        money.Node.JumpLocalTo(stack.PlaceOf(stack.Items.Count), m_MoneyJumpPower, m_MoneyJumpDuration);
        stack.Items.Add(money);
        return true;
    }

    private static bool DespawnMoney(MoneyPack moneyPack, Stack stack)
    {
        // Takes the uppermost item of exactly that value, which may lie beneath others.
        int index = stack.Items.FindLastIndex(money => money.Value == moneyPack.Value);
        if (index < 0)
            return false;

        var taken = stack.Items[index].Node;
        // Once off the list, the item is out of reach of ResetChange, and the jump's end alone
        // gives it back to the pool.
        stack.Items.RemoveAt(index);
        for (int i = index; i < stack.Items.Count; i++)
        {
            // An item may still be jumping to its old height, which would compete with the move
            // down.
            stack.Items[i].Node.KillTweens();
            stack.Items[i].Node.MoveLocalTo(stack.PlaceOf(i), SettlingTime);
        }

        taken.KillTweens();
        taken.SetParent(null);
        taken.JumpTo(moneyPack.Node.Position, m_MoneyJumpPower, m_MoneyJumpDuration)
            .OnComplete(() => Pool.Despawn(taken));
        return true;
    }

    private readonly record struct Stack(List<Money> Items, Node Anchor, float Gap)
    {
        public Vector3 PlaceOf(int index) => new(0, (index + 1) * Gap, 0);
    }
}
