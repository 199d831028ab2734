using LarderLane.Content.Pictures;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Templates.Floor;

/// <summary>How one piece of the furniture catalogue is built and pictured.</summary>
internal abstract class FurnitureDesign
{
    public abstract Picture Icon { get; }

    public abstract Component Build(int id);

    /// <summary>It hangs from the ceiling, rather than stand on the floor.</summary>
    public virtual bool Hangs => false;

    /// <summary>The catalogue record of this kind of piece.</summary>
    public virtual FurnitureSO Record(FurnitureSO common) => common;

    protected static Picture IconOf(Model model) => Portrait.Of(model, yaw: 28, pitch: 16);
}
