namespace LarderLane.Game.People.Customers;

public sealed partial class Customer
{
    public required Vector2 m_WaitingIdleRange { get; init; }

    private void GoToCheckout() => FinishShopping(shortchange: false);

    private static void LeaveCheckout() { }
}
