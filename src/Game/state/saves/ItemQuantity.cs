using System.Text.Json.Serialization;

namespace LarderLane.Game.State.Saves;

/// <summary>Counts and unit prices by item id: a slot's content, a cart line, a shopping list.</summary>
public sealed class ItemQuantity()
{
    public ItemQuantity(ItemQuantity other) : this()
    {
        Products = new(other.Products);
        ProductPrice = new(other.ProductPrice);
    }

    /// <summary>One unit of an item.</summary>
    public ItemQuantity(int itemID, float price) : this() => (Products[itemID], ProductPrice[itemID]) = (1, price);

    public Dictionary<int, int> Products { get; set; } = [];
    public Dictionary<int, float> ProductPrice { get; set; } = [];

    /// <summary>0 when there is no entry.</summary>
    [JsonIgnore]
    public int FirstItemID
    {
        get
        {
            using var entries = Products.GetEnumerator();
            return entries.MoveNext() ? entries.Current.Key : 0;
        }
    }

    [JsonIgnore]
    public int FirstItemCount
    {
        get => Products.GetValueOrDefault(FirstItemID);
        set => Products[FirstItemID] = value;
    }

    [JsonIgnore]
    public bool HasLabel => FirstItemID > 0;

    [JsonIgnore]
    public bool HasProduct => HasLabel && FirstItemCount > 0;
}
