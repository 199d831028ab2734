namespace LarderLane.Engine.Hosting;

/// <summary>The machine that a game runs on. As it stands it is one with no window; a host overrides it.</summary>
public class Platform(string dataDirectory)
{
    /// <summary>The folder of the save file and everything else that the game writes.</summary>
    public string DataDirectory { get; } = dataDirectory;

    /// <summary>Null where nothing can be heard; no sound is then even computed.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Null anywhere but on a phone.</summary>
    public IHostActivity? HostActivity { get; init; }

    /// <summary>Null where no such client is to be had.</summary>
    public IAchievementsClient? Achievements { get; init; }

    /// <summary>Only a phone follows it.</summary>
    public ScreenOrientation Orientation { get; set; }

    /// <summary>The size of the picture, in pixels. Pointer positions are in the same pixels.</summary>
    public virtual Vector2 WindowSize => new(1280, 720);

    /// <summary>The size of the whole display, in pixels.</summary>
    public virtual Vector2 DisplaySize => WindowSize;

    public virtual string DeviceModel => "";
    public virtual string GraphicsDeviceName => "";

    /// <summary>The user's language as a two-letter code.</summary>
    public virtual string SystemLanguage => "en";

    public virtual DateTime Now => DateTime.Now;

    /// <summary>Asks for the picture to have this size. The player's own choice of size goes first.</summary>
    public virtual void SetResolution(int width, int height) { }

    /// <summary>What was last copied. As it stands it is the game's own, and no other program sees it.</summary>
    public virtual string Clipboard { get; set; } = "";

    /// <summary>Shows a web page in the browser.</summary>
    public virtual void OpenLink(Uri link) { }
}
