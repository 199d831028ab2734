namespace LarderLane.Game.State.Records;

/// <summary>The grid of racked boxes.</summary>
public static class BoxGridLayout3D
{
    /// <summary>How the boxes of one type stand in a rack slot, and how many fit.</summary>
    public sealed record GridLayout : ItemGrid
    {
        public required int boxCount { get => Count; init => Count = value; }
        public required Vector3 firstBoxPosition { get => First; init => First = value; }
        public Vector3 boxAngle { get => Angles; init => Angles = value; }

        /// <summary>Boxes in a row, and rows in a layer.</summary>
        public required (int X, int Y) itemPlacement { get => Placement; init => Placement = value; }
    }
}
