namespace LarderLane.Game.Computer.Ordering;

/// <summary>A piece of furniture in its catalogue.</summary>
public sealed class FurnitureSalesItem : CatalogueItem
{
    public void Setup(int productID) => Setup(productID, SalesType.SHELF);
}
