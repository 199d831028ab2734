using SDL;
using static SDL.SDL3;

namespace LarderLane.Desktop.Windowing;

public sealed unsafe partial class GameWindow
{
    private Vector2 m_GivenSize;

    /// <summary>In pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>In pixels.</summary>
    public Vector2 DisplaySize
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? Size : new Vector2(mode->w, mode->h) * mode->pixel_density;
        }
    }

    /// <summary>The pixels in one unit of the system's window coordinates.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    private static SDL_Rect FreeArea
    {
        get
        {
            SDL_Rect area;
            return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? area : new() { w = 1280, h = 720 };
        }
    }

    /// <summary>Takes this size, enlarged by the display's scaling, unless the player has chosen another.</summary>
    public void SuggestSize(int width, int height)
    {
        if (Size != m_GivenSize)
            return;

        var free = FreeArea;
        (width, height) = Fit(width, height, (free.w, free.h), SDL_GetWindowDisplayScale(Handle) / PixelDensity);
        SDL_SetWindowSize(Handle, width, height);
        if (Has(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
            SDL_SetWindowPosition(Handle, free.x + (free.w - width) / 2, free.y + (free.h - height) / 2);
        SDL_SyncWindow(Handle);
        m_GivenSize = Size;
    }

    /// <summary>
    /// The window for a suggested picture size, in the system's window units: scaled as the display asks, and never
    /// larger than the free area. The game moves each suggested width to the other parity by a pixel, so that a phone
    /// applies even the size that it has already; a window, which applies every size, takes the even width.
    /// </summary>
    internal static (int Width, int Height) Fit(int width, int height, (int Width, int Height) free, float scale)
    {
        width &= ~1;
        scale = MathF.Min(scale, MathF.Min((float)free.Width / width, (float)free.Height / height));
        return ((int)(width * scale), (int)(height * scale));
    }
}
