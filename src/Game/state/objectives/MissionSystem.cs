/*
 * Once onboarding is complete, shows one objective panel at a time, in the order checkouts,
 * licences, shelf, section. LookForNewObjective opens the first one that the saved progress does
 * not yet meet. Game events then pass fresh counts to CheckIfObjectiveCompleted, which updates the
 * panel and, at the goal, schedules its hiding and the next search. The field m_Current links
 * these steps, since a count for any other objective is ignored. When all four are met, the
 * component disables itself.
 */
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
    private static int Checkouts => Saved.Progression.CompletedCheckoutCount;
    private static int Licenses => ProductLicenseManager.Instance.UnlockedLicenseCount;
    private static int Sections => Saved.Progression.StoreUpgradeLevel;

    private bool CompletedCheckoutObjective => Checkouts >= m_CheckoutObjective.Goal;
    private bool CompletedLicenseObjective => Licenses >= m_LicenseObjective.Goal;
    private static bool CompletedShelfObjective => Saved.Onboarding.CompletedShelfObjective;
    private bool CompletedSectionObjective => Sections >= m_SecitonObjective.Goal;

    protected override void Start()
    {
        OnboardingManager.Instance.onOnboardingCompleted += LookForNewObjective;
        CheckoutManager.Instance.onCheckoutCompleted += OnCheckoutCompleted;
        ProductLicenseManager.Instance.onLicensePurchased += OnLicensePurchased;
        DisplayManager.Instance.onPurchasedDisplay += OnShelfObjectiveCompleted;
        SectionManager.Instance.onSectionPurchased += OnSectionPurchased;
        LookForNewObjective();
    }

    private void LookForNewObjective()
    {
        // Start calls this even while the tutorial is running; it then returns here, and the
        // onboarding event calls it again later.
        if (!OnboardingManager.Instance.Completed)
            return;

        // Progress made while another objective was showing still counts, so a goal that was
        // already reached is passed over without its panel being opened.
        if (!CompletedCheckoutObjective)
            StartObjective(m_CheckoutObjective, Checkouts);
        else if (!CompletedLicenseObjective)
            StartObjective(m_LicenseObjective, Licenses);
        else if (!CompletedShelfObjective)
            StartObjective(m_ShelfObjective, 0);
        else if (!CompletedSectionObjective)
            StartObjective(m_SecitonObjective, Sections);
        else
            IsEnabled = false;
    }

    private void StartObjective(Objective objective, int current)
    {
        m_Current = objective;
        objective.Canvas.Visible = true;
        // Writes the first counter text, which would otherwise not appear until a matching event
        // came.
        CheckIfObjectiveCompleted(objective, current);
    }

    private void OnCheckoutCompleted() => CheckIfObjectiveCompleted(m_CheckoutObjective, Checkouts);

    private void OnLicensePurchased(int id) => CheckIfObjectiveCompleted(m_LicenseObjective, Licenses);

    private void OnSectionPurchased(int id) => CheckIfObjectiveCompleted(m_SecitonObjective, Sections);

    // Nothing else counts the displays that were bought, so each purchase is noted, whatever is being asked for.
    private void OnShelfObjectiveCompleted()
    {
        Saved.Onboarding.CompletedShelfObjective = true;
        // The shelf objective starts from 0 and is given 1 here, so with a goal of 1 its counter
        // goes from 0/1 to 1/1.
        CheckIfObjectiveCompleted(m_ShelfObjective, 1);
    }

    private void CheckIfObjectiveCompleted(Objective objective, int current)
    {
        if (objective != m_Current)
            return;

        objective.Counter.Value = $"{current}/{objective.Goal}";
        if (current < objective.Goal)
            return;

        // Cleared at once, so that events arriving while the finished panel is still visible
        // cannot schedule its completion twice. With a goal of 5, the fifth checkout writes 5/5
        // and a sixth changes nothing.
        m_Current = null;
        objective.Counter.Color = m_CompletedObjectiveTextColor;
        AfterRealSeconds(m_CompletedObjectiveLifetime, () => OnObjectiveCompleted(objective));
    }

    /// <summary>
    /// Runs after the delay, so no objective is current in between and the next panel opens only
    /// once this one is hidden.
    /// </summary>
    private void OnObjectiveCompleted(Objective objective)
    {
        objective.Canvas.Visible = false;
        LookForNewObjective();
    }
}
