namespace LarderLane.Content.Models.People;

/// <summary>The faces that a figure can make.</summary>
internal enum Expression
{
    Smile,
    Blink,
    Frown,
}
