using LarderLane.Content.Models.Checkouts;
using LarderLane.Content.Templates.Floor;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Templates.Checkouts;

/// <summary>The checkout counter as a piece of the furniture catalogue.</summary>
internal sealed class CounterDesign : FurnitureDesign
{
    public override Picture Icon => IconOf(CounterModel.Showpiece);

    public override Component Build(int id) => CounterTemplate.Build(id);

    public override FurnitureSO Record(FurnitureSO common) => new CheckoutSO(common);
}
