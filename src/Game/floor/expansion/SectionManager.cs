/*
 * Binds the shared buying of sections to the store: the level is read from and written to the
 * saved progression, so a purchase is recorded there before its section opens.
 */
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Expansion;

/// <summary>The store's sections.</summary>
public sealed class SectionManager : ExtensionManager<SectionManager>
{
#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    /// <summary>Tells the new number of sections bought.</summary>
    public event Action<int>? onSectionPurchased;
#pragma warning restore IDE1006

    protected override int Level
    {
        get => SaveManager.Instance.Progression.StoreUpgradeLevel;
        set => SaveManager.Instance.Progression.StoreUpgradeLevel = value;
    }

    /// <summary>
    /// UpgradeStore calls this after raising Level, so buying the first section reports 1.
    /// </summary>
    protected override void RaisePurchased(int level) => onSectionPurchased?.Invoke(level);
}
