namespace LarderLane.Game.State.Texts;

/// <summary>The wrong moves that the player is warned about.</summary>
public enum InteractionWarningType
{
    INSUFFICIENT_CHANGE,
    PRODUCT_PLACEMENT_DISPLAY_TYPE,
    PRODUCTS_MUSTBE_SAME,
    FULL_DISPLAY,
    FULL_BOX,
    BOX_DOESNT_MATCH,
    CANT_THROW,
    INCORRECT_PAYMENT_AMOUNT_ON_POS_TERMINAL,
    FULL_RACK,
    DISPLAY_HAS_PRODUCT,
}
