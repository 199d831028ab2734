namespace LarderLane.Game.State.Records;

/// <summary>A section that the storage room can grow by.</summary>
public sealed class StorageSO : ExpansionRecord;
