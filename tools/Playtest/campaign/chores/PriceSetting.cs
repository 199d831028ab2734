using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>Prices what is new on the displays, and follows the market when a cost has changed.</summary>
public sealed class PriceSetting(ScriptedPlayer player, PricePolicy policy) : IChore
{
    private const float NearlyTop = 0.95f;

    public bool TryDo()
    {
        var slot = DisplayManager.Instance.Pieces.SelectMany(display => display.m_Slots).FirstOrDefault(IsMispriced);
        if (slot is null)
            return false;

        // A customer may take the last unit meanwhile, and the tag goes with it.
        if (player.TryReach(slot.PriceTagTransform) && slot.HasProduct)
            player.Tap(Key.MouseLeft);
        if (PlayerInteraction.Instance.InInteraction)
        {
            player.Type($"{PriceOf(slot.Product!):0.00}").Tap(Key.Enter)
                .Click(SettingPriceCanvas.Instance.m_CloseButton);
        }
        return true;
    }

    private bool IsMispriced(DisplaySlot slot) =>
        slot.HasProduct && PriceManager.Instance.GetPriceSetByPlayer(slot.ProductID)?.Price != PriceOf(slot.Product!);

    private float PriceOf(ProductSO product) => PriceManager.Instance.PriceAtProfitRate(product.ID, policy switch
    {
        PricePolicy.Cost => 0,
        PricePolicy.Top => product.MaxProfitRate * NearlyTop,
        _ => product.OptimumProfitRate,
    });
}
