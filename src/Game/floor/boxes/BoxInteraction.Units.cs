/*
 * Moves single units between the carried box and the display slot aimed at while a button is held.
 * OnUse and OnTake set the hold flags; Carry reads them and calls PlaceProduct or TakeProduct,
 * each of which keeps its own pace. Each move changes the box, the slot and InventoryManager
 * together, so that the three agree.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Sounds;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.Floor.Boxes;

public sealed partial class BoxInteraction
{
    private const float SecondsBeforeNextLesson = 2;

#pragma warning disable IDE1006 // Names that the game's design fixes, spelt as it spells them.
    private bool m_holdingUse;
    private bool m_holdingTake;
#pragma warning restore IDE1006
    /// <summary>
    /// The press that opens the box also counts as holding use, so placing waits from this moment.
    /// Without the wait, opening a box in front of a slot could start to empty it at once.
    /// </summary>
    private float m_OpenedAt;
#pragma warning disable IDE1006 // Names that the game's design fixes, spelt as it spells them.
    private float m_lastPlaceTime = -1;
    private float m_lastTakeTime = -1;
#pragma warning restore IDE1006

    /// <summary>Seconds from one unit to the next while a button is held.</summary>
    public required float m_ProductInteractionInterval { get; init; }

    public required float m_MinTimeToStartPlacingAfterOpeningBox { get; init; }

    protected override void Carry()
    {
        // Equal flags mean that neither button or both are held; both together would move units to
        // and fro, so nothing happens.
        if (m_holdingUse == m_holdingTake || !Box.IsOpen || CurrentDisplaySlot is not { } slot)
            return;

        if (m_holdingTake)
            TakeProduct(slot);
        else if (Time.RealNow - m_OpenedAt >= m_MinTimeToStartPlacingAfterOpeningBox)
            PlaceProduct(slot);
    }

    private void PlaceProduct(DisplaySlot slot)
    {
        if (Time.Now - m_lastPlaceTime < m_ProductInteractionInterval || Box.Product is not { } product)
            return;

        // Noted before the refusal check, so a held button repeats its warning once per interval
        // and not on each call.
        m_lastPlaceTime = Time.Now;
        var refusal = slot.Refusal(product);
        bool needsOtherKind = refusal == InteractionWarningType.PRODUCT_PLACEMENT_DISPLAY_TYPE;
        if (IsRefused(refusal, needsOtherKind ? [$"{product.ProductDisplayType}"] : []))
            return;

        // The product was read beforehand, because handing out the last unit clears it from the
        // box.
        slot.AddProduct(product.ID, Box.GetProductFromBox()!);
        InventoryManager.Instance.AddProductToDisplay(new ItemQuantity(product.ID, price: 0));
        OnboardingManager.Advance(OnboardingManager.PlaceProducts, SecondsBeforeNextLesson);
        SFXManager.Instance.PlayPlacingProductSFX();
        ShowCarryingHints();
    }

    private void TakeProduct(DisplaySlot slot)
    {
        if (Time.Now - m_lastTakeTime < m_ProductInteractionInterval || !slot.HasProduct)
            return;

        m_lastTakeTime = Time.Now;
        var product = slot.Product!;
        if (IsRefused(Box.Refusal(product)))
            return;

        // The unit leaves the slot only after the box has agreed to take it, so a refusal leaves
        // both as they were.
        Box.AddProduct(product.ID, slot.TakeProductFromDisplay()!);
        InventoryManager.Instance.RemoveProductFromDisplay(new ItemQuantity(product.ID, price: 0));
        SFXManager.Instance.PlayPlacingProductSFX();
        ShowCarryingHints();
    }
}
