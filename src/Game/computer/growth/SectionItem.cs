using LarderLane.Game.Computer.Lists;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Growth;

/// <summary>The offer of one section, which may need the one before it.</summary>
public abstract class SectionItem : UpgradeItem
{
    public required ExpansionRecord m_Section { get; init; }
    public required LocalizationEntry m_SectionNameEntry { get; init; }
    public required Requirement m_RequiredSectionText { get; init; }

    public int ID => m_Section.ID;

    protected abstract int SectionsBought { get; }
    protected override float m_Cost => m_Section.Cost;
    protected override int RequiredLevel => m_Section.RequiredStoreLevel;
    protected override bool IsUnlocked => base.IsUnlocked && m_ReachedRequiredSection;

    private bool m_ReachedRequiredSection => SectionsBought >= m_Section.RequiredSectionID;

    public void Setup()
    {
        m_RequiredSectionText.Visible = m_Section.RequiredSectionID > 0;
        Offer(new Words(m_SectionNameEntry, Number(ID)));
    }

    public override void CheckRequirements()
    {
        m_RequiredSectionText.Show(m_ReachedRequiredSection, Number(m_Section.RequiredSectionID));
        base.CheckRequirements();
    }

    /// <summary>To the player, the room that is there from the start is section 1.</summary>
    private static int Number(int id) => id + 1;
}
