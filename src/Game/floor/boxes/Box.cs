/*
 * Carries one kind of product as a count in BoxData, and turns that count into visible units only
 * when they are needed. OpenBox, GetProductFromBox and AddProduct fill the UnitStack to the count
 * before they go on; once the lid has closed, the units are cleared while the count stays. The
 * count is therefore what decides the contents, and the stack follows it. SwingLid runs both lid
 * moves and their timed end.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.Floor.Boxes;

/// <summary>A box of one product. Closed, it holds its units as a number only.</summary>
public sealed class Box : Parcel
{
#pragma warning disable IDE1006 // Tuning names that the game's design fixes, spelt as it spells them.
    private const float m_AnimationTransitionTime = 0.7f;
#pragma warning restore IDE1006

    private BoxData m_Data = new();
    private Tween? m_Transition;

    public required int m_ID { get; init; }
    public required UnitStack m_Products { get; init; }

    public override InteractactableType Type => InteractactableType.BOX;

    public int BoxID => m_ID;
    public BoxSize Size => BoxSO.BoxSize;
    public ProductSO? Product => m_Data.Product;
    public bool IsOpen => m_Data.IsOpen;
    public bool InAnimationTransition => m_Transition?.IsAlive == true;
    public bool HasProducts => m_Data.ProductCount > 0;
    /// <summary>
    /// A box without a product does not count as full, since the capacity comes from the product's
    /// layout.
    /// </summary>
    public bool Full => Product is { } product && m_Data.ProductCount >= product.GridLayoutInBox.productCount;
    public IReadOnlyList<Renderer> RenderersToHighlight => PlacingMode.m_Renderers;

    /// <summary>The box's record, shared with the list that saves it. Setting it restores the contents.</summary>
    public BoxData Data
    {
        get => m_Data;
        set
        {
            m_Data = value;
            Lid.Snap(IsOpen);
            if (IsOpen)
                SpawnProducts();
            RefreshIcon();
        }
    }

    public bool Racked
    {
        get;
        set
        {
            field = value;
            Node.Tag = value ? Tags.RackedBox : Tags.Untagged;
            // Forced, because a box racked while its lid is still swinging open would otherwise
            // stay open.
            if (value && IsOpen)
                CloseBox(force: true);
        }
    }

    protected override TransformData SavedPose => m_Data.Transform;
    protected override Picture? Icon => IsOpen || InAnimationTransition ? null : Product?.ProductIcon;

    private BoxSO BoxSO => field ??= IDManager.Instance.BoxSO(m_ID)!;

    /// <summary>Gives the box its product. A new box is also filled and entered in the ledger.</summary>
    public void Setup(int productID, bool newBox)
    {
        // The ID goes first, because the Product read next comes from the same record.
        m_Data.ProductID = productID;
        m_Data.Size = Product!.GridLayoutInBox.boxSize;
        if (newBox)
        {
            m_Data.ProductCount = Product.ProductAmountOnPurchase;
            InventoryManager.Instance.AddBox(m_Data);
            SavedPose.Record(Node);
        }

        RefreshIcon();
    }

    public void OpenBox()
    {
        if (InAnimationTransition)
            return;

        // The units are put in before the lid moves, so that the opening box already shows them.
        SpawnProducts();
        SwingLid(open: true);
    }

    public void CloseBox(bool force)
    {
        if (force || !InAnimationTransition)
            SwingLid(open: false);
    }

    /// <summary>Hands out the last unit for the caller to move, or none.</summary>
    public Product? GetProductFromBox()
    {
        if (!HasProducts)
            return null;

        // Runs before the count drops and the product is cleared, as it needs both. With 3 units
        // it fills the stack to 3, lowers the count to 2 and pops one.
        SpawnProducts();
        // Taking the last unit also clears the product, which frees the box for another kind of
        // the same box size.
        if (--m_Data.ProductCount == 0)
            m_Data.ProductID = CatalogueRecord.None;
        return m_Products.Pop();
    }

    public void AddProduct(int productID, Product item)
    {
        if (Product is null)
            Setup(productID, newBox: false);
        // Fills to the old count first: with 4 units it fills to 4, pushes the fifth, then counts
        // 5. Counting first would spawn one unit too many.
        SpawnProducts();
        m_Products.Push(item, Product!.GridLayoutInBox);
        m_Data.ProductCount++;
    }

    /// <summary>Why a unit of the product may not go into this box, or none when it may.</summary>
    public InteractionWarningType? Refusal(ProductSO product) =>
        HasProducts && m_Data.ProductID != product.ID ? InteractionWarningType.PRODUCTS_MUSTBE_SAME
        : Full ? InteractionWarningType.FULL_BOX
        : product.GridLayoutInBox.boxSize != Size ? InteractionWarningType.BOX_DOESNT_MATCH
        : null;

    public override void PickUp()
    {
        Racked = false;
        PlayerObjectHolder.Instance.HoldObject(this, BoxSO.PositionOffset, Vector3.Zero);
    }

    public override void ThrowAway()
    {
        InventoryManager.Instance.RemoveBox(m_Data);
        Pool.Despawn(Node);
    }

    protected override void ResetBox()
    {
        base.ResetBox();
        m_Products.Clear();
        // A new record is taken instead of emptying the old one, since the save list may still
        // hold that one.
        m_Data = new BoxData();
        Racked = false;
    }

    private void SpawnProducts()
    {
        if (Product is { } product)
            m_Products.FillTo(m_Data.ProductCount, product, product.GridLayoutInBox);
    }

    private void SwingLid(bool open)
    {
        // The record says open or closed at once, while the clearing of the units waits for the
        // timer.
        m_Data.IsOpen = open;
        Lid.Swing(open);
        // A forced close can come during an earlier swing; ending that timer leaves one callback
        // to run.
        m_Transition?.Kill();
        m_Transition = AfterRealSeconds(m_AnimationTransitionTime, () =>
        {
            if (!open)
                m_Products.Clear();
            RefreshIcon();
        });
        RefreshIcon();
    }
}
