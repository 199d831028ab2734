namespace LarderLane.Content.Models.People;

/// <summary>What a figure wears below the waist.</summary>
public enum LegStyle
{
    Trousers,
    Shorts,
    Skirt,
}
