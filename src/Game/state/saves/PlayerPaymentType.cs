namespace LarderLane.Game.State.Saves;

/// <summary>What a due payment is for.</summary>
public enum PlayerPaymentType
{
    RENT,
    BILL,
    LOAN,
    STAFF,
}
