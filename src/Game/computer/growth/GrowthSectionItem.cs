using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Growth;

/// <summary>The offer of a section of the store.</summary>
public sealed class GrowthSectionItem : SectionItem
{
    protected override int SectionsBought => SaveManager.Instance.Progression.StoreUpgradeLevel;

    protected override void Grant() => SectionManager.Instance.UpgradeStore();
}
