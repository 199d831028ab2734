namespace LarderLane.Game.State.Records;

/// <summary>The grid of product units.</summary>
public static class GridLayout3D
{
    /// <summary>How the units of a product stand in a box or on a display slot, and how many fit.</summary>
    public sealed record GridLayout : ItemGrid
    {
        public required int productCount { get => Count; init => Count = value; }
        public required Vector3 firstObjectPosition { get => First; init => First = value; }
        public Vector3 productAngles { get => Angles; init => Angles = value; }

        /// <summary>Units in a row, and rows in a layer.</summary>
        public required (int X, int Y) productPlacement { get => Placement; init => Placement = value; }
    }
}
