using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Growth;

/// <summary>The page that sells the store's sections.</summary>
public sealed class GrowthTab : SectionsTab
{
    public override int SectionsBought => SaveManager.Instance.Progression.StoreUpgradeLevel;

    public override void Upgrade() => SectionManager.Instance.UpgradeStore();

    protected override void Start()
    {
        ListSections(IDManager.Instance.Sections, "Buy section");
        SectionManager.Instance.onSectionPurchased += OnPurchasedSection;
    }
}
