namespace LarderLane.Game.Computer.Ordering;

/// <summary>What an ordering line counts.</summary>
public enum SalesType
{
    /// <summary>Boxes of a product.</summary>
    PRODUCT,

    /// <summary>Pieces of furniture.</summary>
    SHELF,
}
