using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.State.Days;

namespace LarderLane.Content.Data;

/// <summary>How much can be ordered at once, until when, and what it costs to ship.</summary>
public sealed record OrderingTerms(
    int Capacity, int PointsPerItem, ClockHour ClosesAt, IReadOnlyList<MarketShoppingCart.ShippingCost> Shipping);
