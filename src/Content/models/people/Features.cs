namespace LarderLane.Content.Models.People;

/// <summary>What sets one face apart from another.</summary>
[Flags]
public enum Features
{
    None = 0,
    Lashes = 1,
    Glasses = 2,
    Freckles = 4,
    Moustache = 8,
    Beard = 16,
    Grin = 32,
}
