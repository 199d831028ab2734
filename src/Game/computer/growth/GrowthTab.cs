/*
 * Lists the store sections still for sale, skipping as many records as the saved upgrade level
 * counts, and drops a row when its section is bought.
 */
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Growth;

/// <summary>The page that sells the store's sections.</summary>
public sealed class GrowthTab : SectionsTab<GrowthSectionItem>
{
    protected override void Start()
    {
        ListSections(IDManager.Instance.Sections.Skip(SaveManager.Instance.Progression.StoreUpgradeLevel));
        SectionManager.Instance.onSectionPurchased += OnPurchasedSection;
    }
}
