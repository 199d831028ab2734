using LarderLane.Game.Computer.Lists;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Growth;

/// <summary>A page that sells sections, in the order in which they can be opened.</summary>
public abstract class SectionsTab : Component
{
    public required ItemList<ExpansionRecord, SectionItem> m_SectionItems { get; init; }

    public abstract int SectionsBought { get; }

    /// <summary>Opens the next section, which has been paid for.</summary>
    public abstract void Upgrade();

    protected void ListSections(IEnumerable<ExpansionRecord> sections, string buttonName)
    {
        foreach (var section in sections.Skip(SectionsBought))
            m_SectionItems.Spawn(section).Setup(this, $"{buttonName} {section.ID}");

        StoreLevelManager.Instance.onLevelChanged += _ => CheckRequirements();
        MoneyManager.Instance.onMoneyTransition +=
            (_, _) => m_SectionItems.ForEach(item => item.UpdatePurchaseButton());
    }

    protected void OnPurchasedSection(int id)
    {
        m_SectionItems.Remove(item => item.ID == id);
        CheckRequirements();
    }

    private void CheckRequirements() => m_SectionItems.ForEach(item => item.CheckRequirements());
}
