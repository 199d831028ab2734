/*
 * Queues a notice for a bought licence, with a line for each of its products. The purchase event
 * brings only an ID, which is looked up and announced if the licence has products; Describe then
 * rebuilds the list for the licence it is given.
 */
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.State;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Licences;

/// <summary>The notice that lists the products of a licence that was just bought.</summary>
public sealed class NewProductLicenseCanvas : QueuedNotice
{
    public required Widget m_NewProductsContent { get; init; }
    public required Func<Picture, (Widget Line, Text Name)> m_ProductLine { get; init; }

    /// <summary>The size of a product's name, as a share of its brand's.</summary>
    public required float m_ProductTypeTextSize { get; init; }

    public required Color m_ProductTypeColor { get; init; }

    protected override void Start() => ProductLicenseManager.Instance.onLicensePurchased += OnProductLicensePurchased;

    protected override void Describe(ProductLicenseSO license)
    {
        m_NewProductsContent.Clear();
        foreach (var product in license.Products)
        {
            var (line, name) = m_ProductLine(product.ProductIcon);
            m_NewProductsContent.Add(line);
            // The tags stay open because they hold to the end of the text: the brand keeps the
            // widget's own style, and the name after it takes the new one. A font size of 30 and a
            // share of 0.8 give 24.
            name.Words = new Words(() => product.ProductBrand
                + Extensions.SizeTag(name.FontSize * m_ProductTypeTextSize)
                + $"<color=#{m_ProductTypeColor.HexDigits}> {product.TempProductName}");
        }
    }

    private void OnProductLicensePurchased(int id)
    {
        // A null licence fails this pattern too, so it ends in the same error.
        if (IDManager.Instance.ProductLicenseSO(id) is { Products.Count: > 0 } license)
            Announce(license);
        else
            Log.Error("Purchased product license has no products");
    }
}
