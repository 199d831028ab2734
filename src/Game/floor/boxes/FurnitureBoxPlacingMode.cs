namespace LarderLane.Game.Floor.Boxes;

/// <summary>The placing mode of a furniture box.</summary>
public sealed class FurnitureBoxPlacingMode : ParcelPlacingMode;
