using System.Text.Json.Serialization;

namespace LarderLane.Game.State.Saves;

/// <summary>One payment that the player owes.</summary>
public sealed class PlayerPaymentData
{
    /// <summary>The day on which it was booked.</summary>
    public int Date { get; set; }

    public float Amount { get; set; }
    public PlayerPaymentType PaymentType { get; set; }
    public float LatePaymentFee { get; set; }

    [JsonIgnore]
    public float TotalAmount => Amount + LatePaymentFee;
}
