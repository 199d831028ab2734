using LarderLane.Content;
using LarderLane.Content.Scenes.Floor;

namespace LarderLane.Playtest.Tour;

/// <summary>A place or a set of screens to be photographed in a fresh game. The tour visits every subclass.</summary>
public abstract class TourArea(string name)
{
    protected const float EyeHeight = PlayerSetup.EyeHeight;

    public string Name => name;

    /// <summary>The store, with the tutorial skipped, unless an area needs otherwise.</summary>
    public virtual GameSetup Setup(int seed) => Staging.InStore(seed);

    public abstract void Visit(TourGuide tour);
}
