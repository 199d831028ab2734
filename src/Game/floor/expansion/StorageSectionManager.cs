/*
 * Keeps the storage room's section level in the save's storage record, apart from the store's, and
 * also announces the purchase of the room itself, which StorageDoor waits for.
 */
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Expansion;

/// <summary>The storage room's sections.</summary>
public sealed class StorageSectionManager : ExtensionManager<StorageSectionManager>
{
#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    /// <summary>Tells the new number of sections bought.</summary>
    public event Action<int>? onStorageSectionPurchased;

    /// <summary>The room itself was bought.</summary>
    public event Action? onStoragePurchased;
#pragma warning restore IDE1006

    protected override int Level
    {
        get => SaveManager.Instance.Storage.StorageLevel;
        set => SaveManager.Instance.Storage.StorageLevel = value;
    }

    /// <summary>
    /// Only notifies listeners and leaves the saved Purchased flag alone, which StorageDoor reads
    /// once at its start.
    /// </summary>
    public void RaiseStoragePurchased() => onStoragePurchased?.Invoke();

    protected override void RaisePurchased(int level) => onStorageSectionPurchased?.Invoke(level);
}
