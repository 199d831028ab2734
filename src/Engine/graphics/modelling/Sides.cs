namespace LarderLane.Engine.Graphics.Modelling;

/// <summary>The sides of a box. The front is +Z and the right is +X.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
}
