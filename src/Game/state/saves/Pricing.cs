using System.Text.Json.Serialization;

namespace LarderLane.Game.State.Saves;

/// <summary>One product's price in a price list.</summary>
[method: JsonConstructor]
public sealed class Pricing(int productID, float price)
{
    public Pricing(Pricing other) : this(other.ProductID, other.Price) { }

    public int ProductID { get; set; } = productID;
    public float Price { get; set; } = price;
}
