using LarderLane.Game.Computer.Lists;
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Hiring;

/// <summary>The row of someone who can be hired once certain goals are met, and fired again.</summary>
public abstract class StaffItem : Component
{
    public required StaffCard m_Card { get; init; }
    public required LocalizationEntry m_NameEntry { get; init; }

    protected abstract StaffRecord Record { get; }
    protected abstract bool Hired { get; }

    /// <summary>Whether the goals of this kind of staff are met, beside the store level.</summary>
    protected abstract bool ReachedGoals { get; }

    private bool ReachedRequiredLevel => StoreLevelManager.Instance.CurrentLevel >= Record.RequiredStoreLevel;

    protected abstract void Hire();

    protected abstract void Fire();

    protected override void Start()
    {
        m_Card.m_NameText.Show(m_NameEntry, Record.ID);
        m_Card.m_DailyWageText.ShowMoney(Record.DailyWage);
        m_Card.m_HiringCostText.ShowMoney(Record.HiringCost);
        m_Card.m_HireButton.Clicked += Hire;
        m_Card.m_HireButton.Clicked += UpdateButtons;
        m_Card.m_FireButton.Clicked += Fire;
        m_Card.m_FireButton.Clicked += UpdateButtons;
        UpdateRequiredStoreLevel();

        StoreLevelManager.Instance.onLevelChanged += _ => UpdateRequiredStoreLevel();
        MoneyManager.Instance.onMoneyTransition += (_, _) => UpdateButtons();
    }

    protected void UpdateObjective(Requirement objective, int count, int goal) =>
        UpdateObjective(objective, count >= goal, $"{count}/{goal}");

    /// <summary>A goal is shown as it stands now: a store can lose a level or a rack again.</summary>
    private void UpdateObjective(Requirement objective, bool met, object progress)
    {
        objective.Show(met, progress);
        UpdateButtons();
    }

    private void UpdateRequiredStoreLevel() =>
        UpdateObjective(m_Card.m_RequiredStoreLevelText, ReachedRequiredLevel, Record.RequiredStoreLevel);

    private void UpdateButtons()
    {
        m_Card.m_HireButton.Visible = !Hired;
        m_Card.m_FireButton.Visible = m_Card.m_HiredMark.Visible = Hired;
        m_Card.m_HireButton.Interactable =
            !Hired && ReachedGoals && ReachedRequiredLevel && MoneyManager.Instance.HasMoney(Record.HiringCost);
    }
}
