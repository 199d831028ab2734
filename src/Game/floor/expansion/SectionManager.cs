using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Expansion;

/// <summary>The store's sections.</summary>
public sealed class SectionManager : ExtensionManager<SectionManager>
{
    /// <summary>Tells the new number of sections bought.</summary>
    public event Action<int>? onSectionPurchased;

    protected override int Level
    {
        get => SaveManager.Instance.Progression.StoreUpgradeLevel;
        set => SaveManager.Instance.Progression.StoreUpgradeLevel = value;
    }

    protected override void RaisePurchased(int level) => onSectionPurchased?.Invoke(level);
}
