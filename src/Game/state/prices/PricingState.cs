namespace LarderLane.Game.State.Prices;

/// <summary>The verdict on a selling price.</summary>
public enum PricingState
{
    /// <summary>Below what the store paid.</summary>
    LOSS,

    /// <summary>Below the optimum.</summary>
    CHEAP,

    /// <summary>From the optimum up to the top price.</summary>
    EXPENSIVE,

    /// <summary>Nobody pays this.</summary>
    MAXED,
}
