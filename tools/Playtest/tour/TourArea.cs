using LarderLane.Content;
using LarderLane.Game;

namespace LarderLane.Playtest.Tour;

/// <summary>A place or a set of screens to be photographed in a fresh game. The tour visits every subclass.</summary>
public abstract class TourArea(string name)
{
    public string Name => name;

    /// <summary>The store, with the tutorial skipped, unless an area needs otherwise.</summary>
    public virtual GameSetup Setup(int seed) =>
        new() { Seed = seed, FirstScene = SceneNames.MainScene, SkipOnboarding = true };

    public abstract void Visit(TourGuide tour);
}
