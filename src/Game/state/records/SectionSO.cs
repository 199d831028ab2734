namespace LarderLane.Game.State.Records;

/// <summary>A section that the store can grow by.</summary>
public sealed class SectionSO : ExpansionRecord;
