/*
 * Owns one two-dimensional texture and remembers its size. The constructor sets aside every level
 * without content; Upload then fills a region and Shrink derives the smaller levels. Methods that
 * change the texture bind it first, on the picture unit, so they displace whatever was bound there
 * and leave that unit active.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace LarderLane.Desktop.Rendering.Gpu;

/// <summary>A flat texture on the graphics device.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL m_Gl;

    /// <param name="levels">How many sizes it holds, each half the one before.</param>
    public GpuTexture(GL gl, int width, int height, int levels = 1, InternalFormat format = InternalFormat.Rgba8)
    {
        m_Gl = gl;
        Width = width;
        Height = height;
        Handle = gl.GenTexture();
        Bind();

        // Told first how many levels there will be, a driver sets aside no memory for more.
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, levels - 1);
        // Blending between levels needs more than one, so a single level gets the plain linear
        // filter.
        Set(TextureParameterName.TextureMinFilter, levels > 1 ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);

        // A depth format is refused with a colour layout, even though no pixels are passed here.
        var layout = format == InternalFormat.DepthComponent16 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        for (int level = 0; level < levels; level++)
        {
            // Halving stops at 1: level 3 of a 256 by 4 texture is 32 by 1, not 32 by 0.
            gl.TexImage2D(Target, level, format, (uint)Math.Max(width >> level, 1), (uint)Math.Max(height >> level, 1),
                0, layout, PixelType.UnsignedByte, null);
        }
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// The logarithm is rounded down, so 256 and 300 both give 9 levels, the last being a single
    /// pixel.
    /// </summary>
    public static int LevelsFor(int width, int height) => int.Log2(Math.Max(width, height)) + 1;

    public void Bind(TextureUnits unit = TextureUnits.Picture)
    {
        m_Gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        m_Gl.BindTexture(Target, Handle);
    }

    public void Set(TextureParameterName name, GLEnum value)
    {
        Bind();
        m_Gl.TexParameter(Target, name, (int)value);
    }

    public void Repeat()
    {
        Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
        Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
    }

    public void Upload(SKBitmap pixels, int x = 0, int y = 0, int level = 0)
    {
        Bind();
        // Reads four bytes a pixel, red first, with no gaps between rows, so the bitmap must be
        // laid out that way. The region must also fit inside the level.
        m_Gl.TexSubImage2D(Target, level, x, y, (uint)pixels.Width, (uint)pixels.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)pixels.GetPixels());
    }

    /// <summary>Fills the smaller levels from the first.</summary>
    public void Shrink()
    {
        // Call it after uploading to level 0, as it overwrites the smaller levels up to the last
        // one set in the constructor.
        Bind();
        m_Gl.GenerateMipmap(Target);
    }

    public void Dispose() => m_Gl.DeleteTexture(Handle);
}
