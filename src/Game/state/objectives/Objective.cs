namespace LarderLane.Game.State.Objectives;

/// <summary>A panel of the HUD that counts something up to a goal.</summary>
public sealed record Objective(Widget Canvas, Text Counter, int Goal);
