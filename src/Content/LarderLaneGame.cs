using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game;

namespace LarderLane.Content;

/// <summary>Puts the game together for a host: the window, a test or the scripted player.</summary>
public static class LarderLaneGame
{
    /// <summary>The name of the game, and of its store.</summary>
    public const string Title = "Larder Lane";

    /// <summary>Starts to read the data files, for a host that has other things to do first.</summary>
    /// <returns>A task that fails if one of them is malformed.</returns>
    public static Task Preload() => Task.Run(() => (SettingsFile.Shipped, Catalogue.ReadAll()));

    /// <summary>A game whose first frame loads its first scene.</summary>
    public static Runtime Create(Platform platform, GameSetup setup)
    {
        var scenes = new Dictionary<string, Action<Node>>
        {
            [SceneNames.MainMenu] = root => MenuScene.Build(root, setup),
            [SceneNames.MainScene] = root => MainScene.Build(root, setup),
        };
        var runtime = new Runtime(platform, scenes, Languages.CreateTables(), setup.Seed);
        LastingObjects.Build(runtime.Lasting, setup.Publisher);
        runtime.LoadScene(setup.FirstScene);
        return runtime;
    }
}
