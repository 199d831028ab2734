using LarderLane.Game.State.Days;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Data;

/// <summary>
/// The tutorial's product, the hour of its lights lesson, its pause before the change message and how often its advisor
/// looks again; and the objectives that follow it.
/// </summary>
public sealed record TutorialTerms(
    ProductSO FirstProduct,
    ClockHour LightsAt,
    float OverChangeDelaySeconds,
    float AdviceSeconds,
    ObjectiveGoals Objectives,
    float ObjectiveMetSeconds);

/// <summary>How many sales, licences, shelves and sections the four objectives each ask for.</summary>
public sealed record ObjectiveGoals(int Sales, int Licences, int Shelves, int Sections);
