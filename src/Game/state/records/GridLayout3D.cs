namespace LarderLane.Game.State.Records;

/// <summary>The grid of product units.</summary>
public static class GridLayout3D
{
    /// <summary>How the units of a product stand in a box or on a display slot, and how many fit.</summary>
    public sealed record GridLayout
    {
        /// <summary>The box that the product is delivered in.</summary>
        public BoxSize boxSize { get; init; }

        public required int productCount { get; init; }
        public required Vector3 firstObjectPosition { get; init; }
        public Vector3 productAngles { get; init; }
        public required Vector3 spacing { get; init; }

        /// <summary>Units in a row, and rows in a layer.</summary>
        public required (int X, int Y) productPlacement { get; init; }

        public float scaleMultiplier { get; init; } = 1;
    }
}
