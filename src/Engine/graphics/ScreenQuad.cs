namespace LarderLane.Engine.Graphics;

/// <summary>A surface laid over the 3D picture. Position is its top left corner, in window pixels.</summary>
public readonly record struct ScreenQuad(Surface Surface, Vector2 Position, Vector2 Size, float Alpha);
