/*
 * Sells the storage room first and its sections after that, switching between a locked and an
 * unlocked panel by the purchased flag in the save. Purchase takes the money, sets the flag and
 * raises an event, through which UpdateUI swaps the panels. The section rows are listed at the
 * start whether or not the room has been bought.
 */
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Growth;

/// <summary>The page that sells the storage room, and after that its sections.</summary>
public sealed class StorageTab : SectionsTab<StorageSectionItem>
{
    public required Widget m_LockedUI { get; init; }
    public required Widget m_UnlockedUI { get; init; }
    public required Text m_CostText { get; init; }
    public required Button m_PurchaseButton { get; init; }
    public required float m_Cost { get; init; }

    private static bool m_PurcasedStorage
    {
        get => SaveManager.Instance.Storage.Purchased;
        set => SaveManager.Instance.Storage.Purchased = value;
    }

    private bool CanPurchase => !m_PurcasedStorage && MoneyManager.Instance.HasMoney(m_Cost);

    public void Purchase()
    {
        // Checked here as well as on the button, so a call without enough money or after the
        // purchase charges nothing.
        if (!CanPurchase)
            return;

        MoneyManager.Instance.MoneyTransition(-m_Cost, MoneyManager.TransitionType.UPGRADE_COSTS);
        // Set before the event is raised, because UpdateUI and the restocker rows read this flag
        // when they hear it.
        m_PurcasedStorage = true;
        StorageSectionManager.Instance.RaiseStoragePurchased();
    }

    protected override void Start()
    {
        m_CostText.ShowMoney(m_Cost);
        m_PurchaseButton.Clicked += Purchase;
        ListSections(IDManager.Instance.StorageSections.Skip(SaveManager.Instance.Storage.StorageLevel));
        UpdateUI();

        MoneyManager.Instance.onMoneyTransition += (_, _) => UpdateUI();
        StorageSectionManager.Instance.onStoragePurchased += UpdateUI;
        StorageSectionManager.Instance.onStorageSectionPurchased += OnPurchasedSection;
    }

    private void UpdateUI()
    {
        m_LockedUI.Visible = !m_PurcasedStorage;
        m_UnlockedUI.Visible = m_PurcasedStorage;
        m_PurchaseButton.Interactable = CanPurchase;
    }
}
