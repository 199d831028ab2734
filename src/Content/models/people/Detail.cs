namespace LarderLane.Content.Models.People;

/// <summary>How finely a part of a figure is shaped.</summary>
internal enum Detail
{
    Near,
    Middle,
    Far,
}
