using LarderLane.Game.Computer.Lists;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Growth;

/// <summary>The offer of one section, of the store or of the storage room.</summary>
public sealed class SectionItem : UpgradeItem
{
    private SectionsTab m_Page = null!;

    public required ExpansionRecord m_Section { get; init; }
    public required Text m_SectionName { get; init; }
    public required LocalizationEntry m_SectionNameEntry { get; init; }
    public required Requirement m_RequiredSectionText { get; init; }

    public int ID => m_Section.ID;

    protected override float Cost => m_Section.Cost;
    protected override int RequiredLevel => m_Section.RequiredStoreLevel;
    protected override bool IsUnlocked => base.IsUnlocked && m_ReachedRequiredSection;

    private bool m_ReachedRequiredSection => m_Page.SectionsBought >= m_Section.RequiredSectionID;

    public void Setup(SectionsTab page, string buttonName)
    {
        m_Page = page;
        m_SectionName.Show(m_SectionNameEntry, Number(ID));
        m_RequiredSectionText.Visible = m_Section.RequiredSectionID > 0;
        Offer(buttonName);
    }

    public override void CheckRequirements()
    {
        m_RequiredSectionText.Show(m_ReachedRequiredSection, Number(m_Section.RequiredSectionID));
        base.CheckRequirements();
    }

    protected override void Grant() => m_Page.Upgrade();

    /// <summary>To the player, the room that is there from the start is section 1.</summary>
    private static int Number(int id) => id + 1;
}
