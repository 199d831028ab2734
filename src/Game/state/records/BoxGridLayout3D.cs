namespace LarderLane.Game.State.Records;

/// <summary>The grid of racked boxes.</summary>
public static class BoxGridLayout3D
{
    /// <summary>How the boxes of one type stand in a rack slot, and how many fit.</summary>
    public sealed record GridLayout
    {
        public BoxSize boxSize { get; init; }
        public required int boxCount { get; init; }
        public required Vector3 firstBoxPosition { get; init; }
        public Vector3 boxAngle { get; init; }
        public required Vector3 spacing { get; init; }

        /// <summary>Boxes in a row, and rows in a layer.</summary>
        public required (int X, int Y) itemPlacement { get; init; }

        public float scaleMultiplier { get; init; } = 1;
    }
}
