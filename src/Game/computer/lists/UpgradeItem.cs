using LarderLane.Game.State;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;

namespace LarderLane.Game.Computer.Lists;

/// <summary>An upgrade for sale: it has a price, and a store level from which it can be bought.</summary>
public abstract class UpgradeItem : Widget
{
    public required Text m_CostText { get; init; }
    public required Requirement m_RequiredLevelText { get; init; }
    public required Button m_PurchaseButton { get; init; }

    protected abstract float Cost { get; }
    protected abstract int RequiredLevel { get; }
    protected virtual bool IsUnlocked => ReachedRequiredLevel;

    private bool ReachedRequiredLevel => StoreLevelManager.Instance.CurrentLevel >= RequiredLevel;
    private bool CanPurchase => IsUnlocked && MoneyManager.Instance.HasMoney(Cost);

    public virtual void CheckRequirements()
    {
        m_RequiredLevelText.Show(ReachedRequiredLevel, RequiredLevel);
        UpdatePurchaseButton();
    }

    public void UpdatePurchaseButton() => m_PurchaseButton.Interactable = CanPurchase;

    public void Purchase()
    {
        if (!CanPurchase)
            return;

        MoneyManager.Instance.MoneyTransition(-Cost, MoneyManager.TransitionType.UPGRADE_COSTS);
        Grant();
    }

    protected void Offer(string buttonName)
    {
        m_CostText.ShowMoney(Cost);
        m_PurchaseButton.Name = buttonName;
        m_PurchaseButton.Clicked += Purchase;
        CheckRequirements();
    }

    /// <summary>Hands over what has been paid for.</summary>
    protected abstract void Grant();
}
