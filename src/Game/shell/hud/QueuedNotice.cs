using LarderLane.Game.State;
using LarderLane.Game.State.Levels;

namespace LarderLane.Game.Shell.Hud;

/// <summary>A popup about each licence that is bought. Those that come while it is up wait their turn.</summary>
public abstract class QueuedNotice : Component
{
    private readonly Queue<int> m_PurchasedLicenseQueue = [];
    private bool m_AlreadyEnabled;

    public required Widget m_CanvasGroup { get; init; }
    public required float m_FadeInDuration { get; init; }
    public required float m_FadeOutDuration { get; init; }
    public required float m_TextLifetime { get; init; }

    /// <summary>Real seconds between one popup and the next.</summary>
    public required float m_QueueInterval { get; init; }

    public void OnPurchasedLicense(int id)
    {
        if (m_AlreadyEnabled)
        {
            m_PurchasedLicenseQueue.Enqueue(id);
            return;
        }

        m_AlreadyEnabled = true;
        m_CanvasGroup.OpenAnimation(m_FadeInDuration, m_FadeOutDuration, m_TextLifetime, FinishCanvasPopup);
        Describe(id);
    }

    /// <summary>Fills the popup with what it says about a licence.</summary>
    protected abstract void Describe(int licenseID);

    protected override void Start() => ProductLicenseManager.Instance.onLicensePurchased += OnPurchasedLicense;

    private void FinishCanvasPopup()
    {
        m_CanvasGroup.Visible = m_AlreadyEnabled = false;
        if (m_PurchasedLicenseQueue.TryDequeue(out int next))
            AfterRealSeconds(m_QueueInterval, () => OnPurchasedLicense(next));
    }
}
