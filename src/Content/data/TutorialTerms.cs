using LarderLane.Game.State.Days;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Data;

/// <summary>The tutorial's product, the hour of its lights lesson, and its pause before the change message.</summary>
public sealed record TutorialTerms(ProductSO FirstProduct, ClockHour LightsAt, float OverChangeDelaySeconds);
