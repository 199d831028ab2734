using System.Runtime.InteropServices;
using LarderLane.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace LarderLane.Desktop.Windowing;

/// <summary>A native window that shows whichever game is current.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_GLContextState* m_Context;
    private readonly GL m_Gl;
    private readonly StageRenderer m_Renderer;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height)
    {
        KeepFreedMemory();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Larder Lane needs a display, and found none ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        Handle = SDL_CreateWindow("Larder Lane", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle == null || (m_Context = SDL_GL_CreateContext(Handle)) == null)
            throw new DisplayException($"Larder Lane needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");

        SDL_GL_SetSwapInterval(0);
        m_Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        m_Renderer = new StageRenderer(m_Gl);
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Draws the current game and shows the picture.</summary>
    public void Draw()
    {
        m_Renderer.Draw(Stage.Current, Size);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Draws the current game into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        var size = Size;
        m_Renderer.Draw(Stage.Current, size);
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgb888x, SKAlphaType.Opaque);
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

    // A software rasteriser frees its triangle memory after every frame. Left alone, the GNU allocator hands that
    // memory back to the system each time, which more than doubles the cost of a frame.
    private static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(TrimThreshold, 256 << 20);
    }
}
