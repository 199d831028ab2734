namespace LarderLane.Content.Data;

/// <summary>How long the player holds a button for a move or a sale, and the player's pace at shelving.</summary>
public sealed record PlayerTerms(
    float HoldToMoveSeconds, float HoldToSellSeconds, float OpeningBoxSeconds, float PlacingUnitSeconds);
