using System.Diagnostics.CodeAnalysis;

namespace LarderLane.Game.State.Records;

/// <summary>Furniture that stores whole boxes.</summary>
[method: SetsRequiredMembers]
public sealed class RackSO(FurnitureSO common) : FurnitureSO(common);
