/*
 * Spawns a row for each unbought section and keeps the rows current: a level change or a purchase
 * rechecks their requirements, while a money transition refreshes only the purchase buttons. A
 * derived page calls ListSections once, since each call subscribes again, and hooks
 * OnPurchasedSection to its own manager's event.
 */
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Growth;

/// <summary>A page that sells sections, in the order in which they can be opened.</summary>
public abstract class SectionsTab<T> : Component where T : SectionItem
{
    public required ItemList<ExpansionRecord, T> m_SectionItems { get; init; }

    protected void ListSections(IEnumerable<ExpansionRecord> unbought)
    {
        foreach (var section in unbought)
            m_SectionItems.Spawn(section).Setup();

        StoreLevelManager.Instance.onLevelChanged += _ => CheckRequirements();
        MoneyManager.Instance.onMoneyTransition +=
            (_, _) => m_SectionItems.ForEach(item => item.UpdatePurchaseButton());
    }

    protected void OnPurchasedSection(int id)
    {
        m_SectionItems.Remove(item => item.ID == id);
        // The purchase may be what a remaining row was waiting for, so the rest are checked again.
        CheckRequirements();
    }

    private void CheckRequirements() => m_SectionItems.ForEach(item => item.CheckRequirements());
}
