namespace LarderLane.Game.State.Saves;

/// <summary>The saved lines of the computer's order cart.</summary>
public sealed class CartData
{
    public List<ItemQuantity> ProductInCarts { get; set; } = [];
    public List<ItemQuantity> FurnituresInCarts { get; set; } = [];
}
