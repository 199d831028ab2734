namespace LarderLane.Game.Floor.Expansion;

/// <summary>A section that the store can grow by.</summary>
public sealed class Section : Extension;
