namespace LarderLane.Game.Floor.Expansion;

/// <summary>A section that the storage room can grow by.</summary>
public sealed class StorageSection : Extension;
