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

    /// <summary>The cell of a picture that is painted at its own size divided by <paramref name="shrink"/>.</summary>
    public PictureCell Place(Picture picture, int shrink, long frame)
    {
        if (m_Cells.TryGetValue((picture, shrink), out var cell))
            return cell;

        var size = new SKSizeI(RoundUp(picture.Width / shrink), RoundUp(picture.Height / shrink));
        cell = Reuse(size, frame) ?? Open(size);
        Paint(picture, cell);
        return m_Cells[(picture, shrink)] = cell;
    }

    private static int RoundUp(int pixels) => (Math.Clamp(pixels, 1, LargestPicture) + Grain - 1) / Grain * Grain;

    private static void Paint(Picture picture, PictureCell cell)
    {
        using var pixels = picture.ToBitmap(cell.Area.Width, cell.Area.Height);
        cell.HasHoles = pixels.HasHoles();
        var level = pixels.WithMargin(Margin);
        for (int i = 0; i < Levels; i++)
        {
            using var current = level;
            cell.Texture.Upload(current, (cell.Area.Left - Margin) >> i, (cell.Area.Top - Margin) >> i, i);
            level = current.Halved();
        }
        level.Dispose();
    }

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
