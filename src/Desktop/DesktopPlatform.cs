/*
 * Supplies what the game asks of a desktop machine: window measurements come from the window it is
 * given, and language, clipboard and links from SDL.
 */
using LarderLane.Desktop.Windowing;
using static SDL.SDL3;

namespace LarderLane.Desktop;

/// <summary>A desktop computer that shows the game in a window.</summary>
internal sealed class DesktopPlatform(string dataDirectory, GameWindow window) : Platform(dataDirectory)
{
    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// would be empty then, and the data would land in a folder relative to the working directory.
    /// </summary>
    public static string DefaultDataDirectory => Path.Combine(Environment.GetFolderPath(
        Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "LarderLane");

    public override Vector2 WindowSize => window.Size;
    public override Vector2 DisplaySize => window.DisplaySize;
    public override string GraphicsDeviceName => window.GraphicsDeviceName;

    /// <summary>The code of the language that the player's system puts first, when it says.</summary>
    public static unsafe string? PreferredLanguage
    {
        get
        {
            // SDL hands over a null-terminated array, best choice first, that the caller must
            // free. The text is copied into a managed string before that, as it lives in the same
            // memory.
            var locales = SDL_GetPreferredLocales(null);
            string? language = locales == null || *locales == null ? null : PtrToStringUTF8((*locales)->language);
            SDL_free(locales);
            return language;
        }
    }

    public override string SystemLanguage => PreferredLanguage ?? base.SystemLanguage;

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override void SetResolution(int width, int height) => window.SuggestSize(width, height);

    public override void OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);
}
