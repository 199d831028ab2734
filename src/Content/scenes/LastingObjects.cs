using LarderLane.Game.Shell.Host;

namespace LarderLane.Content.Scenes;

/// <summary>What is made before the first scene and outlives them all.</summary>
public static class LastingObjects
{
    public static void Build(Node root)
    {
        var shells = root.AddChild("Ads shells");
        shells.Add(new MobileAdsShell());
        shells.Add(new ExampleOrm());
    }
}
