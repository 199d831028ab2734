namespace LarderLane.Content.Data;

/// <summary>How every hired restocker works: how often they look for work, and their pace.</summary>
public sealed record RestockingTerms(
    float WalkingSpeed, float TaskCheckSeconds, float FullRacksWarningSeconds, float RefillAtShare,
    float OpeningBoxSeconds, float PlacingUnitSeconds);
