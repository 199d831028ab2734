namespace LarderLane.Game.State.Saves;

/// <summary>The saved lines of the computer's order cart.</summary>
public sealed class CartData
{
    /// <summary>More than any cart holds, and little enough for no total to overflow.</summary>
    public const int MostInLine = 999;

    public List<ItemQuantity> ProductInCarts { get; set; } = [];
    public List<ItemQuantity> FurnituresInCarts { get; set; } = [];
}
