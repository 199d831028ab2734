namespace LarderLane.Game;

/// <summary>The tags that the rules read from objects.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string Floor = "Floor";
    public const string StorageFloor = "Storage Floor";
    public const string Ceiling = "Ceiling";

    /// <summary>The pavement and the road.</summary>
    public const string Ground = "Ground";

    public const string RackedBox = "Racked Box";
}
