using LarderLane.Game.Floor.Labels;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.Floor.Displays;

/// <summary>A place on a display for the units of one product. It keeps its label when it runs empty.</summary>
public sealed class DisplaySlot : Component, ISlot<ItemQuantity>, ILabelled
{
    private ItemQuantity m_ProductCountData = new();

    public required UnitStack m_Products { get; init; }
    public required PriceTag m_PriceTag { get; init; }
    public required Label m_Label { get; init; }
    public required Node m_InteractionPosition { get; init; }

    /// <summary>How far a visitor may stand from the stand point, across it and along it.</summary>
    public required Vector2 m_InteractionPositionMargin { get; init; }

    public Display Display => field ??= Node.GetInParents<Display>()!;

    /// <summary>0 while the slot has no label.</summary>
    public int ProductID => m_ProductCountData.FirstItemID;

    public ProductSO? Product => m_ProductCountData.HasLabel ? IDManager.Instance.ProductSO(ProductID) : null;
    public int Count => m_ProductCountData.FirstItemCount;
    public bool HasProduct => m_ProductCountData.HasProduct;
    public bool Full => Product is { } product && Count >= product.GridLayoutInStorage.productCount;
    public Node PriceTagTransform => m_PriceTag.Node;

    /// <summary>A point near the stand point, drawn anew on every read.</summary>
    public Vector3 InteractionPosition => m_InteractionPosition.Position
        + m_InteractionPosition.Right * Dice.Range(-1f, 1f) * m_InteractionPositionMargin.X
        + m_InteractionPosition.Forward * Dice.Range(-1f, 1f) * m_InteractionPositionMargin.Y;

    public Quaternion InteractionRotation => m_InteractionPosition.Rotation;
    public Vector3 InteractionPositionForward => m_InteractionPosition.Forward;

    public ItemQuantity Data
    {
        get => m_ProductCountData;
        set
        {
            m_ProductCountData = value;
            Initialize();
        }
    }

    public bool InService
    {
        get;
        set
        {
            field = value;
            m_Label.m_Collider.IsEnabled = m_PriceTag.m_Collider.IsEnabled = value;
            if (value)
                DisplayManager.Instance.AddDisplaySlot(ProductID, this);
            else
                DisplayManager.Instance.RemoveDisplaySlot(ProductID, this);
        }
    }

    bool ISlot<ItemQuantity>.HoldsStock => HasProduct;

    /// <summary>Why a unit of the product may not go onto this slot, or none when it may.</summary>
    public InteractionWarningType? Refusal(ProductSO product) =>
        product.ProductDisplayType != Display.DisplayType ? InteractionWarningType.PRODUCT_PLACEMENT_DISPLAY_TYPE
        : HasProduct && ProductID != product.ID ? InteractionWarningType.PRODUCTS_MUSTBE_SAME
        : Full ? InteractionWarningType.FULL_DISPLAY
        : null;

    /// <summary>Takes a unit without any check; an empty slot takes its label. The caller tells the ledger.</summary>
    public void AddProduct(int productID, Product item)
    {
        if (!HasProduct && ProductID != productID)
        {
            ClearProductData();
            m_ProductCountData.Products[productID] = 0;
            if (InService)
                DisplayManager.Instance.AddDisplaySlot(productID, this);
        }

        m_Products.Push(item, Product!.GridLayoutInStorage);
        m_ProductCountData.FirstItemCount++;
        ShowTags();
    }

    /// <summary>Hands out the last unit for the caller to move, or none. The caller tells the ledger.</summary>
    public Product? TakeProductFromDisplay()
    {
        if (!HasProduct)
            return null;

        m_ProductCountData.FirstItemCount--;
        ShowTags();
        return m_Products.Pop();
    }

    public void ClearProductData()
    {
        DisplayManager.Instance.RemoveDisplaySlot(ProductID, this);
        m_ProductCountData.Products.Clear();
        m_ProductCountData.ProductPrice.Clear();
        ShowTags();
    }

    protected override void OnCreate() => PriceManager.Instance.onPriceSet += PricingChanged;

    private void PricingChanged(int productID)
    {
        if (productID == ProductID)
            ShowTags();
    }

    private void Initialize()
    {
        if (Product is { } product)
            m_Products.FillTo(Count, product, product.GridLayoutInStorage);
        InService = true;
        ShowTags();
    }

    private void ShowTags()
    {
        m_Label.Show(Product, Count);
        if (HasProduct)
            m_PriceTag.EnableTag();
        else
            m_PriceTag.DisableTag();
    }
}
