using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.State.Objectives;

/// <summary>After the tutorial, leads the player through four objectives, one at a time.</summary>
public sealed class MissionSystem : Component
{
    /// <summary>The objective that is open and not yet reached.</summary>
    private Objective? m_Current;

    public required Objective m_CheckoutObjective { get; init; }
    public required Objective m_LicenseObjective { get; init; }
    public required Objective m_ShelfObjective { get; init; }
    public required Objective m_SecitonObjective { get; init; }
    public required Color m_CompletedObjectiveTextColor { get; init; }
    public required float m_CompletedObjectiveLifetime { get; init; }

    private static SaveManager Saved => SaveManager.Instance;

    protected override void Start()
    {
        OnboardingManager.Instance.onOnboardingCompleted += LookForNewObjective;
        CheckoutManager.Instance.onCheckoutCompleted += CheckIfObjectiveCompleted;
        ProductLicenseManager.Instance.onLicensePurchased += _ => CheckIfObjectiveCompleted();
        SectionManager.Instance.onSectionPurchased += _ => CheckIfObjectiveCompleted();
        DisplayManager.Instance.onPurchasedDisplay += () =>
        {
            Saved.Onboarding.CompletedShelfObjective |= m_Current == m_ShelfObjective;
            CheckIfObjectiveCompleted();
        };
        LookForNewObjective();
    }

    private int CountOf(Objective objective) =>
        objective == m_CheckoutObjective ? Saved.Progression.CompletedCheckoutCount
        : objective == m_LicenseObjective ? ProductLicenseManager.Instance.UnlockedLicenseCount
        : objective == m_SecitonObjective ? Saved.Progression.StoreUpgradeLevel
        : Saved.Onboarding.CompletedShelfObjective ? 1 : 0;

    private void LookForNewObjective()
    {
        if (!OnboardingManager.Instance.Completed)
            return;

        Objective[] inOrder = [m_CheckoutObjective, m_LicenseObjective, m_ShelfObjective, m_SecitonObjective];
        m_Current = Array.Find(inOrder, objective => CountOf(objective) < objective.Goal);
        m_Current?.Canvas.Visible = true;
        IsEnabled = m_Current is not null;
        CheckIfObjectiveCompleted();
    }

    private void CheckIfObjectiveCompleted()
    {
        if (m_Current is not { } objective)
            return;

        int count = CountOf(objective);
        objective.Counter.Value = $"{count}/{objective.Goal}";
        if (count < objective.Goal)
            return;

        m_Current = null;
        objective.Counter.Color = m_CompletedObjectiveTextColor;
        AfterRealSeconds(m_CompletedObjectiveLifetime, () =>
        {
            objective.Canvas.Visible = false;
            LookForNewObjective();
        });
    }
}
