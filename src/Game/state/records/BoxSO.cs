using LarderLane.Game.Floor.Boxes;

namespace LarderLane.Game.State.Records;

/// <summary>One type of product box.</summary>
public sealed class BoxSO : CatalogueRecord
{
    public required Template<Box> BoxPrefab { get; init; }
    public required BoxSize BoxSize { get; init; }

    /// <summary>Where the box sits in the player's hands.</summary>
    public required Vector3 PositionOffset { get; init; }

    /// <summary>How boxes of this type stand in one rack slot.</summary>
    public required BoxGridLayout3D.GridLayout GridLayout { get; init; }
}
