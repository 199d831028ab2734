namespace LarderLane.Game.State.Saves;

/// <summary>A saved checkout counter.</summary>
public sealed class CheckoutData : PieceData;
