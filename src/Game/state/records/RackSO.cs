namespace LarderLane.Game.State.Records;

/// <summary>Furniture that stores whole boxes.</summary>
public sealed class RackSO : FurnitureSO;
