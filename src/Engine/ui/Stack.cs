namespace LarderLane.Engine.Ui;

/// <summary>Lays its children over one another. Each fills it, unless it has an alignment or a size.</summary>
public sealed class Stack : Widget;
