namespace LarderLane.Desktop.Windowing;

/// <summary>A desktop computer that shows the game in a window.</summary>
public class DesktopPlatform(string dataDirectory, GameWindow window) : Platform(dataDirectory)
{
    public override Vector2 WindowSize => window.Size;
}
