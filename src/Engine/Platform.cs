namespace LarderLane.Engine;

/// <summary>The machine that a game runs on. As it stands it is one with no window; a host overrides it.</summary>
public class Platform(string dataDirectory)
{
    /// <summary>The folder of the save file and everything else that the game writes.</summary>
    public string DataDirectory { get; } = dataDirectory;

    /// <summary>Null where nothing can be heard; no sound is then even computed.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Null anywhere but on a phone.</summary>
    public IHostActivity? HostActivity { get; init; }

    /// <summary>Only a phone follows it.</summary>
    public ScreenOrientation Orientation { get; set; }

    /// <summary>The size of the picture, in pixels. Pointer positions are in the same pixels.</summary>
    public virtual Vector2 WindowSize => new(1280, 720);

    /// <summary>The user's language as a two-letter code.</summary>
    public virtual string SystemLanguage => "en";

    public virtual DateTime Now => DateTime.Now;
}
