using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Game.People.Customers;

public sealed partial class Customer
{
#pragma warning disable IDE1006 // Tuning names that the game's design fixes, spelt as it spells them.
    private const float m_ExpensiveProductAnimationDuration = 2;
    private const float m_TakingProductTime = 0.2f;
#pragma warning restore IDE1006

    private Product? m_CurrentItem;

    // Each with the record of the display that it came from, which keeps it until it is paid for.
    private readonly List<(DisplayData Display, BasketUnit Unit)> m_Unpaid = [];

    /// <summary>The range of the factor by which a bargain's purchase chance scales the wanted units.</summary>
    public required Vector2 m_ExtraPurchaseAmount { get; init; }

    internal bool IsPlayingAnimation { get; set; }

    /// <summary>Units taken and not paid for yet: a customer who leaves without paying puts them back.</summary>
    public int UnpaidUnits => m_Unpaid.Count;

    internal void HoldProduct()
    {
        if (m_CurrentItem?.Node is not { } unit)
            return;

        unit.KillTweens();
        unit.SetParent(m_RightHand);
        unit.MoveLocalTo(Vector3.Zero, m_TakingProductTime);
        unit.RotateLocalTo(Quaternion.Identity, m_TakingProductTime);
    }

    internal void ReleaseProduct()
    {
        if (m_CurrentItem is not null)
            Pool.Despawn(m_CurrentItem.Node);
        m_CurrentItem = null;
    }

    /// <summary>The cart is paid for, so nothing in it goes back.</summary>
    private void SettleUnpaid()
    {
        m_Unpaid.ForEach(each => DisplayManager.Instance.Forget(each.Display, each.Unit));
        m_Unpaid.Clear();
    }

    /// <summary>Puts back every unit that was taken and not paid for.</summary>
    private void ReturnUnpaid()
    {
        foreach (var (display, unit) in m_Unpaid)
        {
            DisplayManager.Instance.Forget(display, unit);
            DisplayManager.Instance.PutBack(display, unit);
        }
        m_Unpaid.Clear();
    }

    private IEnumerator<Wait> TakeProductsFromDisplay(DisplaySlot slot, int productID)
    {
        m_StartedShopping = true;
        if (JudgePrice(productID) is { } objection)
        {
            Reject(productID, objection);
            yield return Wait.Seconds(m_ExpensiveProductAnimationDuration);
            yield break;
        }

        while (Wants(productID) && m_TargetDisplay is not null && slot.HasProduct && slot.ProductID == productID)
        {
            TakeProduct(slot, productID);
            m_Animator.PickUpProductFromDisplay(slot.Node.Position.Y - Node.Position.Y);
            IsPlayingAnimation = true;
            while (IsPlayingAnimation)
                yield return Wait.NextFrame;
        }

        m_Animator.FinishAnimation();
        if (!PriceManager.Instance.HasPriceSetByPlayer(productID))
            WarningSystem.Instance.RaiseNoProfitWarning();
    }

    /// <summary>What speaks against the price, or null. A bargain also changes how many units are wanted.</summary>
    private CustomerSpeechType? JudgePrice(int productID)
    {
        if (PurchasedProductOnce(productID))
        {
            float agreed = ShoppingCart.ProductPrice[productID];
            bool raised = PriceManager.Instance.SellingPrice(productID).RoundToCents() > agreed.RoundToCents();
            return raised ? CustomerSpeechType.CHANGE_PRICE_WHILE_SHOPPING : null;
        }

        float chance = PriceEvaluationManager.Instance.PurchaseChance(productID);
        if (chance <= 0)
            return CustomerSpeechType.EXPENSIVE;
        if (chance <= 100)
            return Dice.Percent(chance) ? null : CustomerSpeechType.EXPENSIVE_FOR_ME;

        var wanted = ShoppingList.Products;
        wanted[productID] = (int)MathF.Ceiling(chance * Dice.Range(m_ExtraPurchaseAmount) * wanted[productID] / 100);
        return null;
    }

    private bool PurchasedProductOnce(int productID) => ShoppingCart.ProductPrice.ContainsKey(productID);

    private void Reject(int productID, CustomerSpeechType objection)
    {
        Say(objection, NameOf(productID));
        IsSatisfied = false;
        DailyStatisticsManager.Instance.AddExpensiveProducts();
        ShoppingList.Products.Remove(productID);
        m_Animator.ExpensiveProduct();
    }

    private void TakeProduct(DisplaySlot slot, int productID)
    {
        // Until the hand closes on it, the unit must not follow a display that is moved or boxed up.
        m_CurrentItem = slot.TakeProductFromDisplay()!;
        m_CurrentItem.Node.SetParent(null);
        var display = slot.Display.Data;
        var unit = new BasketUnit { Slot = slot.Display.m_Slots.ToList().IndexOf(slot), ProductID = productID };
        display.InBaskets.Add(unit);
        m_Unpaid.Add((display, unit));

        if (--ShoppingList.Products[productID] == 0)
            ShoppingList.Products.Remove(productID);
        ShoppingCart.Products[productID] = ShoppingCart.Products.GetValueOrDefault(productID) + 1;
        ShoppingCart.ProductPrice.TryAdd(productID, PriceManager.Instance.SellingPrice(productID));
        IsShopping = true;
        InventoryManager.Instance.RemoveProductFromDisplay(new ItemQuantity(productID, price: 0));
    }
}
