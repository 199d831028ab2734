namespace LarderLane.Game.Floor.Boxes;

/// <summary>Marks the collider that a carried box can be thrown into.</summary>
public sealed class TrashBin : Component;
