using System.Diagnostics.CodeAnalysis;

namespace LarderLane.Game.State.Records;

/// <summary>A checkout counter as a piece of furniture.</summary>
[method: SetsRequiredMembers]
public sealed class CheckoutSO(FurnitureSO common) : FurnitureSO(common);
