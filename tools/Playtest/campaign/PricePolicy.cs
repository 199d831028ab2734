namespace LarderLane.Playtest.Campaign;

/// <summary>What a shopkeeper writes on the price tags.</summary>
public enum PricePolicy
{
    Suggested,
    Cost,

    /// <summary>Just under the price that nobody pays.</summary>
    Top,
}
