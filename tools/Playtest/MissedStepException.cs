namespace LarderLane.Playtest;

/// <summary>A step that a script staged or played and that did not happen: a failure, never a picture.</summary>
public sealed class MissedStepException(string step) : Exception($"This step did not happen: {step}.");
