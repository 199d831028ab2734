/*
 * Puts one upgrade on sale and carries out its purchase. A subclass supplies the cost, the level
 * and Grant, and calls Offer once, since each call hooks the button again. CheckRequirements then
 * refreshes the level line and the button together, while UpdatePurchaseButton refreshes the
 * button alone. A click runs Purchase, which takes the money and then calls Grant.
 */
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;

namespace LarderLane.Game.Computer.Lists;

/// <summary>An upgrade for sale: it has a price, and a store level from which it can be bought.</summary>
public abstract class UpgradeItem : Widget
{
    public required UpgradeReadouts m_Readouts { get; init; }

    protected abstract float m_Cost { get; }
    protected abstract int RequiredLevel { get; }
    protected virtual bool IsUnlocked => m_ReachedRequiredStoreLevel;

    private bool m_ReachedRequiredStoreLevel => StoreLevelManager.Instance.CurrentLevel >= RequiredLevel;
    private bool CanPurchase => IsUnlocked && MoneyManager.Instance.HasMoney(m_Cost);

    public virtual void CheckRequirements()
    {
        m_Readouts.m_RequiredLevelText.Show(m_ReachedRequiredStoreLevel, RequiredLevel);
        UpdatePurchaseButton();
    }

    public void UpdatePurchaseButton() => m_Readouts.m_PurchaseButton.Interactable = CanPurchase;

    public void Purchase()
    {
        // Tested again at the click, because money or level may have changed since the button was
        // last updated.
        if (!CanPurchase)
            return;

        MoneyManager.Instance.MoneyTransition(-m_Cost, MoneyManager.TransitionType.UPGRADE_COSTS);
        Grant();
    }

    protected void Offer(Words name)
    {
        m_Readouts.m_NameText.Words = name;
        m_Readouts.m_CostText.ShowMoney(m_Cost);
        m_Readouts.m_PurchaseButton.Clicked += Purchase;
        CheckRequirements();
    }

    /// <summary>Hands over what has been paid for.</summary>
    protected abstract void Grant();
}
