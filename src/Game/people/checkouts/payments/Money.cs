namespace LarderLane.Game.People.Checkouts.Payments;

/// <summary>A note or coin on the change tray.</summary>
public sealed class Money : Component
{
    public required float Value { get; init; }
}
