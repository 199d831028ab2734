using LarderLane.Content;
using LarderLane.Desktop.Rendering;
using LarderLane.Desktop.Rendering.Profiling;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace LarderLane.Desktop.Windowing;

/// <summary>A native window that shows whichever game is current. It appears with its first picture.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* m_Context;
    private readonly GL m_Gl;
    private readonly StageRenderer m_Renderer;
    private readonly bool m_Software;
    private bool m_HoldsPicture;

    /// <param name="size">In pixels; null fills the display.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Tried where it cannot be, Wayland prints errors of its own.
        if (OperatingSystem.IsLinux() && !IsSet("XDG_RUNTIME_DIR") && !IsSet("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("Larder Lane needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var (width, height) = size ?? (FreeArea.w, FreeArea.h);
        Handle = SDL_CreateWindow(LarderLaneGame.Title, width, height, Flags);
        if (Handle == null || (m_Context = SDL_GL_CreateContext(Handle)) == null)
            throw new DisplayException($"Larder Lane needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, 480, 320);
        WindowIcon.Apply(Handle);
        m_GivenSize = Size;
        m_Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        GraphicsDeviceName = m_Gl.GetStringS(StringName.Renderer);
        m_Software = new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }.Any(GraphicsDeviceName.Contains);
        SDL_GL_SetSwapInterval(m_Software ? 0 : 1);
        m_Renderer = new StageRenderer(m_Gl, m_Software);
    }

    public string GraphicsDeviceName { get; }

    /// <summary>Null unless a bench asks where the time of a frame goes.</summary>
    public FrameProfile? Profile
    {
        get => m_Renderer.Profile;
        set => m_Renderer.Profile = value;
    }

    internal SDL_Window* Handle { get; }

    /// <summary>For a window that is only watched: drops its events, and says whether one was to close it.</summary>
    public static bool WasAskedToClose()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Draws the current game. To show a picture means to wait for a software rasteriser, so there the picture is held
    /// back until <see cref="Show"/> or the next call, and the next frame is worked out while it is being filled.
    /// </summary>
    public void Draw()
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;

        Render();
        m_HoldsPicture = true;
        if (!m_Software)
            Show();
    }

    /// <summary>Shows the picture that is held back, if there is one.</summary>
    public void Show()
    {
        if (!m_HoldsPicture)
            return;

        m_HoldsPicture = false;
        m_Renderer.Finish();
        SDL_GL_SwapWindow(Handle);
        Profile?.Mark(FrameStage.ShowLast, m_Gl);
    }

    /// <summary>Draws the current game into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        m_Renderer.CatchUp();
        Render();
        m_Renderer.Finish();
        using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int row = 0; row < bitmap.Height; row++)
        {
            m_Gl.ReadPixels(0, bitmap.Height - 1 - row, (uint)bitmap.Width, 1, PixelFormat.Rgba,
                PixelType.UnsignedByte, (void*)bitmap.GetAddress(0, row));
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(m_Context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };

    private void Render()
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
            SDL_ShowWindow(Handle);
        m_Renderer.Survey(Stage.Current, Size, Runtime.Current.QualityLevel);
        Show();
        m_Renderer.Draw(Stage.Current);
    }
}
