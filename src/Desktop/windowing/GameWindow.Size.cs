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
        float scale = MathF.Min(SDL_GetWindowDisplayScale(Handle) / PixelDensity,
            MathF.Min((float)free.w / width, (float)free.h / height));
        width = (int)(width * scale);
        height = (int)(height * scale);
        SDL_SetWindowSize(Handle, width, height);
        if (Has(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
            SDL_SetWindowPosition(Handle, free.x + (free.w - width) / 2, free.y + (free.h - height) / 2);
        SDL_SyncWindow(Handle);
        m_GivenSize = Size;
    }
}
