using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State.Records;

/// <summary>One piece of furniture that can be ordered and placed.</summary>
public class FurnitureSO : NamedRecord
{
    /// <summary>The size of the box that it is delivered in.</summary>
    public required BoxSize BoxSize { get; init; }

    public required Picture FurnitureIcon { get; init; }
    public required float Cost { get; init; }

    public string FurnitureName => LocalizationManager.Instance.LocalizedFurnitureName(ID);
}
