using System.Diagnostics;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Profiling;

/// <summary>
/// Where the time and the memory of frames go, step by step. The bench keeps one; the game draws without, and so pays
/// nothing for it.
/// </summary>
/// <param name="waitForDevice">
/// Waits for the graphics device after each step, so that what the device does for a step is counted in it. Frames
/// then no longer overlap with the filling of the picture before, so the whole grows.
/// </param>
public sealed class FrameProfile(bool waitForDevice)
{
    private static readonly FrameStage[] s_Stages = Enum.GetValues<FrameStage>();

    private readonly long[] m_Ticks = new long[s_Stages.Length];
    private readonly long[] m_Bytes = new long[s_Stages.Length];
    private long m_LastTicks;
    private long m_LastBytes;

    /// <summary>Starts timing; the time and memory up to each mark are counted in its step.</summary>
    public void Start()
    {
        Array.Clear(m_Ticks);
        Array.Clear(m_Bytes);
        (m_LastTicks, m_LastBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }

    public void Mark(FrameStage stage)
    {
        long ticks = Stopwatch.GetTimestamp(), bytes = GC.GetAllocatedBytesForCurrentThread();
        m_Ticks[(int)stage] += ticks - m_LastTicks;
        m_Bytes[(int)stage] += bytes - m_LastBytes;
        (m_LastTicks, m_LastBytes) = (ticks, bytes);
    }

    /// <summary>Marks a step that may have left work on the graphics device.</summary>
    internal void Mark(FrameStage stage, GL gl)
    {
        if (waitForDevice)
            gl.Finish();
        Mark(stage);
    }

    /// <summary>Each step's share, the costliest first, averaged over some frames.</summary>
    public IEnumerable<(FrameStage Stage, double Milliseconds, long Bytes)> PerFrame(int frames) =>
        from stage in s_Stages
        let milliseconds = m_Ticks[(int)stage] * 1000.0 / Stopwatch.Frequency / frames
        orderby milliseconds descending
        select (stage, milliseconds, m_Bytes[(int)stage] / frames);
}
