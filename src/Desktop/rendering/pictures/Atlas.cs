using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace LarderLane.Desktop.Rendering.Pictures;

/// <summary>A few large textures that small pictures share. A place that is no longer needed is used again.</summary>
internal sealed class Atlas(GL gl, Action<GpuTexture> prepare)
{
    public const int LargestPicture = 512;

    private const int PageSize = 2048;
    private const int PagesBeforeReuse = 3;
    private const int Levels = 5;

    // Cells start and end on whole pixels of the smallest level, and repeat their edges so that no neighbour shows.
    private const int Grain = 1 << (Levels - 1);
    private const int Margin = Grain / 2;

    private readonly AtlasSpace m_Space = new(PageSize);
    private readonly List<GpuTexture> m_Pages = [];
    private readonly Dictionary<(Picture Picture, int Shrink), PictureCell> m_Cells = [];

    /// <summary>Paints a picture for a cell, at its own size divided by <paramref name="shrink"/>.</summary>
    public static Painting Paint(Picture picture, int shrink) =>
        new(picture, new(RoundUp(picture.Width / shrink), RoundUp(picture.Height / shrink)), Margin, Levels);

    public PictureCell? Find(Picture picture, int shrink) => m_Cells.GetValueOrDefault((picture, shrink));

    /// <summary>Gives a cell to what <see cref="Paint"/> made of a picture.</summary>
    public PictureCell Place(Picture picture, int shrink, Painting painting, long frame)
    {
        var size = painting.Size - new SKSizeI(2 * Margin, 2 * Margin);
        var cell = Reuse(size, frame) ?? Open(size);
        cell.HasHoles = painting.HasHoles;
        painting.Upload(cell.Texture, cell.Area.Left - Margin, cell.Area.Top - Margin);
        return m_Cells[(picture, shrink)] = cell;
    }

    private static int RoundUp(int pixels) => (Math.Clamp(pixels, 1, LargestPicture) + Grain - 1) / Grain * Grain;

    private PictureCell? Reuse(SKSizeI size, long frame)
    {
        foreach (var (key, cell) in m_Cells)
        {
            if (m_Pages.Count >= PagesBeforeReuse && cell.NeededUntil < frame && cell.Area.Size == size)
            {
                m_Cells.Remove(key);
                return cell;
            }
        }
        return null;
    }

    private PictureCell Open(SKSizeI size)
    {
        var (page, x, y) = m_Space.Take(size.Width + 2 * Margin, size.Height + 2 * Margin);
        if (page == m_Pages.Count)
        {
            m_Pages.Add(new GpuTexture(gl, PageSize, PageSize, Levels));
            prepare(m_Pages[page]);
        }
        return new PictureCell(m_Pages[page], SKRectI.Create(new(x + Margin, y + Margin), size));
    }
}
