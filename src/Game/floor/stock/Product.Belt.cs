using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Floor.Stock;

/// <summary>What a unit has only while it lies on a checkout belt.</summary>
public sealed partial class Product
{
    private Collider? m_Collider;

    /// <summary>What counts as aiming at it: its pack, and some air around a small one.</summary>
    public required Bounds m_AimBox { get; init; }

    public Checkout? Checkout { get; private set; }
    public ProductSO ProductSO { get; private set; } = null!;

    /// <summary>What the customer saw on the tag.</summary>
    public float Price { get; private set; }

    /// <summary>The front left one of the cells that it covers.</summary>
    public (int X, int Y) BaseGrid { get; set; }

    public (int X, int Y) Size => ProductSO.ItemGridSize;

    /// <summary>A unit beyond the end of the belt can be neither seen nor aimed at.</summary>
    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public void PutOnBelt(Checkout checkout, ProductSO record, float price)
    {
        Checkout = checkout;
        ProductSO = record;
        Price = price;
        (m_Collider ??= MakeAimable()).IsEnabled = true;
    }

    public void Scan()
    {
        if (Checkout is null)
            Log.Warning("Product on belt has no CheckoutBelt assigned");
        else
            Checkout.ProductScanned(this, cashier: false);
    }

    public void ResetProduct()
    {
        Checkout = null;
        m_Collider?.IsEnabled = false;
    }

    // Of the thousands of units in a store, only the few that have been on a belt carry these.
    private Collider MakeAimable()
    {
        Node.Add(new Highlightable(m_Renderers));
        return Node.Add(new Collider { Center = m_AimBox.Center, m_Size = m_AimBox.Size, IsTrigger = true });
    }
}
