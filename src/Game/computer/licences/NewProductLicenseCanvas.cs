using LarderLane.Game.Shell.Hud;
using LarderLane.Game.State;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Licences;

/// <summary>The notice that lists the products of a licence that was just bought.</summary>
public sealed class NewProductLicenseCanvas : QueuedNotice
{
    public required Widget m_NewProductsContent { get; init; }
    public required Func<Picture, Words, Widget> m_ProductLine { get; init; }
    public required float m_ProductTypeTextSize { get; init; }
    public required Color m_ProductTypeColor { get; init; }

    protected override void Describe(int licenseID)
    {
        m_NewProductsContent.Clear();
        foreach (var product in IDManager.Instance.ProductLicenseSO(licenseID)?.Products ?? [])
        {
            m_NewProductsContent.Add(m_ProductLine(product.ProductIcon, new Words(() => product.ProductBrand
                + Extensions.SizeTag(m_ProductTypeTextSize)
                + $"<color=#{m_ProductTypeColor.HexDigits}> {product.TempProductName}")));
        }

        if (m_NewProductsContent.Children.Count == 0)
        {
            Log.Error("Purchased product license has no products");
            m_CanvasGroup.Visible = false;
        }
    }
}
