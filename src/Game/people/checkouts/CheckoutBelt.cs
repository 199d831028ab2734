using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.People.Checkouts;

/// <summary>
/// Lays a cart out on a grid of cells and slides it toward the scanner. Cells run across toward -X and along toward
/// +Z, and row 0 is at the scanner.
/// </summary>
public sealed class CheckoutBelt : Component
{
#pragma warning disable IDE1006 // Tuning names that the game's design fixes, spelt as it spells them.
    private const float m_SlidingTime = 0.5f;
#pragma warning restore IDE1006

    private readonly List<Product> m_Products = [];
    private Checkout m_Checkout = null!;

    /// <summary>The edge of a cell, in metres.</summary>
    public required float m_GridSize { get; init; }

    /// <summary>The cells across and the rows along, most of which lie beyond the belt that can be seen.</summary>
    public required (int X, int Y) m_LineSize { get; init; }

    public required int m_VisibleLineLength { get; init; }

    /// <summary>The units still to be scanned, front row first.</summary>
    public IReadOnlyList<Product> Products => m_Products;

    /// <summary>Lays out as much as fits, and takes that out of the cart.</summary>
    public void PlaceProducts(ItemQuantity shoppingCart)
    {
        var grid = new CheckoutBeltGrid(m_LineSize);
        foreach (var cell in grid.Cells.TakeWhile(_ => shoppingCart.Products.Count > 0))
        {
            var wanted = shoppingCart.Products.Keys.Select(IDManager.Instance.ProductSO).OfType<ProductSO>();
            if (wanted.FirstOrDefault(each => grid.Fits(cell, each.ItemGridSize)) is not { } record)
                continue;

            grid.SetOccupied(cell, record.ItemGridSize);
            Place(record, cell, shoppingCart.ProductPrice[record.ID]);
            if (--shoppingCart.Products[record.ID] <= 0)
                shoppingCart.Products.Remove(record.ID);
        }
    }

    public void ProductScanned(Product product)
    {
        m_Products.Remove(product);
        if (m_Products.Count == 0)
            m_Checkout.FinishedScanning();
        else
            CheckSlidingProducts();
    }

    public void ClearBelt()
    {
        foreach (var product in m_Products)
        {
            product.ResetProduct();
            Pool.Despawn(product.Node);
        }

        m_Products.Clear();
    }

    protected override void OnCreate() => m_Checkout = Node.GetInParents<Checkout>()!;

    private void Place(ProductSO record, (int X, int Y) cell, float price)
    {
        var product = Pool.Spawn(record.ProductPrefab, Node);
        product.PutOnBelt(m_Checkout, record, price);
        product.BaseGrid = cell;
        product.Node.LocalPosition = GetLocalProductPosition(product);
        product.Node.LocalRotation = Rotations.Yaw(180);
        product.Visible = IsInView(product);
        m_Products.Add(product);
    }

    private void CheckSlidingProducts()
    {
        int emptyLineCount = m_Products.Min(unit => unit.BaseGrid.Y);
        if (emptyLineCount > 0)
            SlideProducts(emptyLineCount);
    }

    private void SlideProducts(int emptyLineCount)
    {
        foreach (var product in m_Products)
        {
            product.BaseGrid = product.BaseGrid with { Y = product.BaseGrid.Y - emptyLineCount };
            product.Visible = IsInView(product);
            product.Node.KillTweens();
            product.Node.MoveLocalTo(GetLocalProductPosition(product), m_SlidingTime);
        }
    }

    private bool IsInView(Product product) => product.BaseGrid.Y + product.Size.Y <= m_VisibleLineLength;

    private Vector3 GetLocalProductPosition(Product product) => m_GridSize * new Vector3(
        -(product.BaseGrid.X + (product.Size.X - 1) / 2f), 0, product.BaseGrid.Y + (product.Size.Y - 1) / 2f);
}
