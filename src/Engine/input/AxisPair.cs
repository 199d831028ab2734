namespace LarderLane.Engine.Input;

/// <summary>The names of two axes that are worked together. X is positive to the right and Y upward.</summary>
public sealed record AxisPair(string X, string Y);
