/*
 * Turns the events of WarningSystem into three banners. Start subscribes to them; the checkout and
 * no-profit events go through ShowStoreWarning, which tests a gap of the banner's own and one
 * shared by both, while an interaction warning has just its own gap and gets its text filled in
 * first. A warning that comes too soon is dropped, not queued.
 */
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State.Warnings;

/// <summary>Shows warnings as banners, and drops those that follow one another too closely.</summary>
public sealed class WarningCanvas : Component
{
    private const string WarningIcon = "<sprite=0>";

    private float m_LastInteractionWarningTime;
    private float m_LastCheckoutWarningTime;
    private float m_LastNoProfitTime;
    private float m_LastWarningTime;

    public required Widget m_CheckoutNotification { get; init; }
    public required Widget m_NoProfitNotification { get; init; }
    public required Widget m_InteractionWarningNotification { get; init; }
    public required Text m_InteractionWarningLocalizedText { get; init; }
    public required float m_CheckoutWarning_FadeIn { get; init; }
    public required float m_CheckoutWarning_FadeOut { get; init; }
    public required float m_CheckoutWarning_Lifetime { get; init; }
    public required float m_NoProfitWarning_Lifetime { get; init; }
    public required float m_InteractionWarning_FadeIn { get; init; }
    public required float m_InteractionWarning_FadeOut { get; init; }
    public required float m_InteractionWarning_Lifetime { get; init; }
    public required float m_MinTimeBetweenInteractionWarnings { get; init; }
    public required float m_MinTimeBetweenCheckoutWarnings { get; init; }
    public required float m_MinTimeBetweenNoProfitWarnings { get; init; }

    /// <summary>Between any two of the checkout and no-profit banners.</summary>
    public required float m_MinTimeBetweenWarnings { get; init; }

    protected override void Start()
    {
        var warnings = WarningSystem.Instance;
        // The field goes in by reference, so ShowStoreWarning can stamp the time of the very
        // banner it opened.
        warnings.onCheckoutWarningRaised += () => ShowStoreWarning(m_CheckoutNotification,
            m_CheckoutWarning_Lifetime, m_MinTimeBetweenCheckoutWarnings, ref m_LastCheckoutWarningTime);
        warnings.onNoProfitWarningRaised += () => ShowStoreWarning(m_NoProfitNotification,
            m_NoProfitWarning_Lifetime, m_MinTimeBetweenNoProfitWarnings, ref m_LastNoProfitTime);
        warnings.onInteractionWarningRaised += ShowInteractionWarning;
    }

    private static void Open(Widget banner, float fadeIn, float fadeOut, float lifetime) =>
        banner.OpenAnimation(fadeIn, fadeOut, lifetime, () => banner.Visible = false);

    private void ShowStoreWarning(Widget banner, float lifetime, float spacing, ref float lastTime)
    {
        // With a spacing of 10 and a shared gap of 3, a checkout banner at second 20 holds back a
        // no-profit one until 23 and the next checkout one until 30.
        if (Time.Now - lastTime < spacing || Time.Now - m_LastWarningTime < m_MinTimeBetweenWarnings)
            return;

        // Stamped only when a banner opens, so dropped warnings do not lengthen the gap.
        lastTime = m_LastWarningTime = Time.Now;
        // Both store banners use the checkout fade times; they differ in lifetime.
        Open(banner, m_CheckoutWarning_FadeIn, m_CheckoutWarning_FadeOut, lifetime);
    }

    private void ShowInteractionWarning(InteractionWarningType type, string[] arguments)
    {
        if (Time.Now - m_LastInteractionWarningTime < m_MinTimeBetweenInteractionWarnings)
            return;

        m_LastInteractionWarningTime = Time.Now;
        if (type.LocalizationEntry() is not { } entry)
            return;

        // This warning's argument is a kind of display, which the player should read in their own language.
        if (type == InteractionWarningType.PRODUCT_PLACEMENT_DISPLAY_TYPE)
            arguments = [Enum.Parse<DisplayType>(arguments[0]).LocalizationEntry()!.Resolve()];

        // The icon is argument 0 of the message, and the caller's arguments follow from 1.
        m_InteractionWarningLocalizedText.Show(entry, [WarningIcon, .. arguments]);
        Open(m_InteractionWarningNotification,
            m_InteractionWarning_FadeIn, m_InteractionWarning_FadeOut, m_InteractionWarning_Lifetime);
    }
}
