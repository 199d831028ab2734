namespace LarderLane.Engine.Hosting;

/// <summary>The way up that a phone is asked to show the picture.</summary>
public enum ScreenOrientation
{
    LandscapeLeft,
    Portrait,
}
