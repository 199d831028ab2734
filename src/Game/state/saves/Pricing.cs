using System.Text.Json.Serialization;

namespace LarderLane.Game.State.Saves;

/// <summary>One product's price in a price list.</summary>
[method: JsonConstructor]
public sealed class Pricing(int productID, float price)
{
    /// <summary>No price is higher: what the player types above it is cut to what the price field holds.</summary>
    public const float Highest = 10000;

    public Pricing(Pricing other) : this(other.ProductID, other.Price) { }

    public int ProductID { get; set; } = productID;
    public float Price { get; set; } = price;
}
