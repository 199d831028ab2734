/*
 * Rebuilds a window of product lines each time PriceManager reports changed costs, then hands the
 * window to a timed fade. ClearPreviousProducts serves both ends: it empties the window before new
 * lines go in, and it is the callback given to the animation.
 */
using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Prices;

/// <summary>Lists the products whose market cost has changed overnight.</summary>
public sealed class PriceChangeNotification : Component
{
    public required Widget m_NotificationWindow { get; init; }
    public required Widget m_Content { get; init; }
    public required Func<DynamicPriceProduct> m_ProductLine { get; init; }
    public required float m_FadeInDuration { get; init; }
    public required float m_WindowLifetime { get; init; }
    public required float m_FadeOutDuration { get; init; }

    public void ShowNotification(List<int> products)
    {
        if (products.Count == 0)
            return;

        // Without this, lines from an earlier notice that is still showing would stay above the
        // new ones.
        ClearPreviousProducts();
        // An id whose lookup gives null is dropped by OfType and gets no line.
        foreach (var product in products.Select(IDManager.Instance.ProductSO).OfType<ProductSO>())
        {
            var line = m_Content.Add(m_ProductLine());
            line.Setup(product.ComplexName(line.FontSize), PriceManager.Instance.DidPriceIncreased(product.ID));
        }
        m_NotificationWindow.OpenAnimation(
            m_FadeInDuration, m_FadeOutDuration, m_WindowLifetime, ClearPreviousProducts);
    }

    protected override void Start() => PriceManager.Instance.onCostsChanged += ShowNotification;

    private void ClearPreviousProducts()
    {
        m_Content.Clear();
        m_NotificationWindow.Visible = false;
    }
}
