using System.Runtime.InteropServices;

namespace LarderLane.Desktop.Rendering;

/// <summary>Keeps the native memory that a frame frees for the next, and gives it back when a stage is new.</summary>
public static unsafe class FreedMemory
{
    // A software rasteriser frees its triangle memory after every frame. Left alone, the GNU allocator hands that
    // memory back to the system each time, which more than doubles the cost of a frame. Pictures, too, are painted
    // faster in memory that was used before, and few arenas keep the threads from each hoarding their own.
    /// <summary>Best called before other threads start, since each keeps the arena that it has.</summary>
    public static void Keep()
    {
        const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
        if (Export("mallopt") is not { } address)
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(TrimThreshold, 64 << 20);
        mallopt(MapThreshold, 4 << 20);
        mallopt(MostArenas, 2);
    }

    /// <summary>
    /// Gives back what is held beyond a frame's needs, such as what the making of a stage and its shaders left.
    /// The next frames take again what they use.
    /// </summary>
    public static void Release()
    {
        if (Export("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    // Found only in the GNU C library.
    private static nint? Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address) ? address : null;
}
