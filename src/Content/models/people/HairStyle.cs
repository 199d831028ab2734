namespace LarderLane.Content.Models.People;

/// <summary>What is on a figure's head.</summary>
public enum HairStyle
{
    Short,
    Parted,
    Bob,
    Long,
    Bun,
    Ponytail,
    Curls,
    Bald,
    Cap,
    Beanie,
}
