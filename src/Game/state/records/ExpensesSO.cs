using LarderLane.Game.State.Days;

namespace LarderLane.Game.State.Records;

/// <summary>What it costs to keep the store running.</summary>
public sealed class ExpensesSO
{
    public required float IndoorLightExpensePerSecond { get; init; }
    public required float SmallFridgeExpensePerSecond { get; init; }
    public required float LargeFridgeExpensePerSecond { get; init; }
    public required float FreezerExpensePerSecond { get; init; }

    /// <summary>The rent before any expansion.</summary>
    public required float DefaultDailyRent { get; init; }

    /// <summary>The days that a bill or a rent may stay unpaid.</summary>
    public required int BillPaymentDueDate { get; init; }

    /// <summary>The first day at whose end the meter and the rent are billed.</summary>
    public required int FirstBilledDay { get; init; }

    /// <summary>Nothing runs up the meter from this hour on.</summary>
    public required ClockHour MeterStops { get; init; }
}
