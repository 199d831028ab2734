using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;
using LarderLane.Playtest;
using LarderLane.Playtest.Playing;

namespace LarderLane.Tests.Support;

/// <summary>The real store, with the player behind its counter.</summary>
public sealed class TestCounter : IDisposable
{
    public TestCounter(Platform? platform = null)
    {
        Game = TestGame.InStore(platform: platform);
        Player.TakeCounter(Counter);
        MoneyManager.Instance.onMoneyTransition += (amount, _) => Income = (Income + amount).RoundToCents();
    }

    public TestGame Game { get; }
    public ScriptedPlayer Player => Game.Player;
    public Checkout Counter => CheckoutManager.Instance.Pieces[0];
    public Checkout.State State => Counter.CurrentState;

    /// <summary>The sum of every change of the balance so far.</summary>
    public float Income { get; private set; }

    /// <summary>A customer lays a cart on the belt.</summary>
    public Customer Arrive(params (int ProductID, int Count, float Price)[] cart)
    {
        var customer = Counter.QueueUp(cart);
        Game.Until(() => Counter.m_Belt.Products.Count > 0);
        return customer;
    }

    /// <summary>Runs a sale of one unit up to where the customer holds out this cash, or else a card.</summary>
    public Customer HoldOut(float total, float? cash)
    {
        var customer = Arrive((1, 1, total));
        Player.ScanOne(Counter);
        Counter.InsistOn(cash);
        return customer;
    }

    public void Dispose() => Game.Dispose();
}
