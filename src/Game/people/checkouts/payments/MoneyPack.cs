namespace LarderLane.Game.People.Checkouts.Payments;

/// <summary>Money to aim at: a compartment of the drawer, or the cash or card that a customer holds out.</summary>
public sealed class MoneyPack : Component
{
    public float Value { get; set; }
    public bool IsCoin => Value < 1;
}
