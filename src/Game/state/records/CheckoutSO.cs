namespace LarderLane.Game.State.Records;

/// <summary>A checkout counter as a piece of furniture.</summary>
public sealed class CheckoutSO : FurnitureSO;
