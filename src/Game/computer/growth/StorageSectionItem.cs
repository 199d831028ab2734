using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Growth;

/// <summary>The offer of a section of the storage room.</summary>
public sealed class StorageSectionItem : SectionItem
{
    protected override int SectionsBought => SaveManager.Instance.Storage.StorageLevel;

    protected override void Grant() => StorageSectionManager.Instance.UpgradeStore();
}
