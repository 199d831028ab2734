using System.Diagnostics.CodeAnalysis;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State.Records;

/// <summary>One piece of furniture that can be ordered and placed.</summary>
public class FurnitureSO : NamedRecord
{
    public FurnitureSO() { }

    /// <summary>Starts the record of a special kind of piece from what all furniture has.</summary>
    [SetsRequiredMembers]
    protected FurnitureSO(FurnitureSO common)
    {
        ID = common.ID;
        LocalizedName = common.LocalizedName;
        BoxSize = common.BoxSize;
        Cost = common.Cost;
        FurnitureIcon = common.FurnitureIcon;
        FurniturePrefab = common.FurniturePrefab;
    }

    /// <summary>The size of the box that it is delivered in.</summary>
    public required BoxSize BoxSize { get; init; }

    public required Picture FurnitureIcon { get; init; }
    public required Template<Component> FurniturePrefab { get; init; }
    public required float Cost { get; init; }

    public string FurnitureName => LocalizationManager.Instance.LocalizedFurnitureName(ID);
}
