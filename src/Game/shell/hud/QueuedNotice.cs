using LarderLane.Game.State;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Shell.Hud;

/// <summary>A popup about each licence that is bought. Those that come while it is up wait their turn.</summary>
public abstract class QueuedNotice : Component
{
    private readonly Queue<ProductLicenseSO> m_PurchasedLicenseQueue = [];
    private bool m_AlreadyEnabled;

    public required Widget m_CanvasGroup { get; init; }
    public required float m_FadeInDuration { get; init; }
    public required float m_FadeOutDuration { get; init; }
    public required float m_TextLifetime { get; init; }

    /// <summary>Real seconds between one popup and the next.</summary>
    public required float m_QueueInterval { get; init; }

    protected void Announce(ProductLicenseSO license)
    {
        if (m_AlreadyEnabled)
        {
            m_PurchasedLicenseQueue.Enqueue(license);
            return;
        }

        m_AlreadyEnabled = true;
        m_CanvasGroup.OpenAnimation(m_FadeInDuration, m_FadeOutDuration, m_TextLifetime, FinishCanvasPopup);
        Describe(license);
    }

    /// <summary>Fills the popup with what it says about a licence.</summary>
    protected abstract void Describe(ProductLicenseSO license);

    private void FinishCanvasPopup()
    {
        m_CanvasGroup.Visible = m_AlreadyEnabled = false;
        if (m_PurchasedLicenseQueue.TryDequeue(out var next))
            AfterRealSeconds(m_QueueInterval, () => Announce(next));
    }
}
