using System.Diagnostics.CodeAnalysis;

namespace LarderLane.Game.State.Records;

/// <summary>Furniture that offers products to customers.</summary>
[method: SetsRequiredMembers]
public sealed class DisplaySO(FurnitureSO common, DisplayType displayType) : FurnitureSO(common)
{
    public DisplayType DisplayType => displayType;
}
