namespace LarderLane.Engine.Graphics.Modelling;

/// <summary>A corner of a mesh. Uv (0, 0) is the picture's top left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
