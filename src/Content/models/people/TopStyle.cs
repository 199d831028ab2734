namespace LarderLane.Content.Models.People;

/// <summary>What a figure wears above the waist.</summary>
public enum TopStyle
{
    Tee,
    Stripes,
    Dots,
    Jumper,
    Jacket,
    Suit,
    Dungarees,
    Apron,
}
