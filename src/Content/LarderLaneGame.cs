using LarderLane.Content.Data;
using LarderLane.Content.Models.People;
using LarderLane.Content.Scenes;
using LarderLane.Game;
using SkiaSharp;

namespace LarderLane.Content;

/// <summary>Puts the game together for a host: the window, a test or the scripted player.</summary>
public static class LarderLaneGame
{
    /// <summary>The name of the game, and of its store.</summary>
    public const string Title = "Larder Lane";

    /// <summary>Starts to read the data files and paint the icons, for a host that has other things to do.</summary>
    /// <returns>A task that fails if one of the files is malformed.</returns>
    public static Task Preload()
    {
        var catalogue = Task.Run(() => (SettingsFile.Shipped, Catalogue.ReadAll()));
        catalogue.ContinueWith(_ => PaintIcons(), TaskContinuationOptions.OnlyOnRanToCompletion);
        return Task.WhenAll(catalogue, Task.Run(Languages.CreateTables));
    }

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

    // Icons that are portraits of a model keep their pixels, and take too long to paint while a screen opens.
    private static void PaintIcons()
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        foreach (var icon in Catalogue.Products.Select(product => product.ProductIcon)
            .Concat(Catalogue.Furniture.Select(furniture => furniture.FurnitureIcon))
            .Concat(Cast.Cashiers.Concat(Cast.Restockers).Select(figure => figure.Photo)))
        {
            icon.Draw(nowhere, SKRect.Create(1, 1));
        }
    }
}
