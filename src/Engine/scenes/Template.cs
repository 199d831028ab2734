namespace LarderLane.Engine.Scenes;

/// <summary>The recipe of an object: it builds a tree with no parent and returns the component at its root.</summary>
public delegate T Template<out T>() where T : Component;
