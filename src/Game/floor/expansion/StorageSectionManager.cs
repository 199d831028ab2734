using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Expansion;

/// <summary>The storage room's sections.</summary>
public sealed class StorageSectionManager : ExtensionManager<StorageSectionManager>
{
    /// <summary>Tells the new number of sections bought.</summary>
    public event Action<int>? onStorageSectionPurchased;

    /// <summary>The room itself was bought.</summary>
    public event Action? onStoragePurchased;

    protected override int Level
    {
        get => SaveManager.Instance.Storage.StorageLevel;
        set => SaveManager.Instance.Storage.StorageLevel = value;
    }

    public void RaiseStoragePurchased() => onStoragePurchased?.Invoke();

    protected override void RaisePurchased(int level) => onStorageSectionPurchased?.Invoke(level);
}
