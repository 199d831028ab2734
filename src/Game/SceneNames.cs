namespace LarderLane.Game;

/// <summary>The names under which the scenes are loaded.</summary>
public static class SceneNames
{
    public const string MainMenu = "Main Menu";
    public const string MainScene = "Main Scene";
}
