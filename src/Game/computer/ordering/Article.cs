using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Ordering;

/// <summary>Something that can be ordered: a box of a product, or a piece of furniture.</summary>
public readonly record struct Article(int ID, SalesType Type)
{
    /// <summary>Null for furniture.</summary>
    public ProductSO? Product => Type == SalesType.PRODUCT ? IDManager.Instance.ProductSO(ID) : null;

    public string Name => Product?.TempProductName ?? Furniture.FurnitureName;
    public Picture Icon => Product?.ProductIcon ?? Furniture.FurnitureIcon;
    public int Units => Product?.GridLayoutInBox.productCount ?? 1;
    public float UnitCost => Type == SalesType.PRODUCT ? PriceManager.Instance.CurrentCost(ID) : Furniture.Cost;
    public bool IsDisplay => Type == SalesType.SHELF && Furniture is DisplaySO;

    private FurnitureSO Furniture => IDManager.Instance.FurnitureSO(ID)!;

    public float CostOf(int count) => UnitCost * count * Units;
}
