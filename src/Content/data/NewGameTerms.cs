using LarderLane.Game.State.Records;

namespace LarderLane.Content.Data;

/// <summary>The balance and the starter boxes that a new store begins with.</summary>
public sealed record NewGameTerms(float Money, ProductSO StarterProduct, int StarterBoxes);
