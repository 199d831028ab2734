/*
 * Paints the icon from back to front on a transparent bitmap and hands it to SDL through a surface
 * over the same pixels.
 */
using LarderLane.Content;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LarderLane.Desktop.Windowing;

/// <summary>The window's icon: a little shop front under a striped awning.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };

        void Fill(float x, float y, float width, float height, float radius, Color color)
        {
            paint.Color = color;
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }

        canvas.Clear();
        Fill(4, 4, 120, 120, 26, Palette.Green);
        Fill(26, 44, 76, 60, 5, Palette.Cream);
        Fill(34, 70, 22, 34, 3, Palette.Ink);
        Fill(63, 70, 31, 22, 3, Color.Hex(0x9CCFE8));
        // The stripes span x 19 to 109, 7 past the wall on either side; even ones are amber, so
        // both ends match.
        for (int stripe = 0; stripe < 5; stripe++)
            Fill(19 + stripe * 18, 24, 18, 38, 8, stripe % 2 == 0 ? Palette.Amber : Color.White);

        // ABGR8888 names a packed value, which little-endian memory holds as R, G, B, A, Skia's
        // order. The surface borrows the pixels, so the bitmap must outlive it.
        var icon = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
