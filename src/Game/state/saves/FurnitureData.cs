namespace LarderLane.Game.State.Saves;

/// <summary>A saved piece of furniture that holds nothing.</summary>
public sealed class FurnitureData : PieceData;
