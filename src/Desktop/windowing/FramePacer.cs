using System.Diagnostics;
using static SDL.SDL3;

namespace LarderLane.Desktop.Windowing;

/// <summary>Holds a loop to 60 frames a second on any monitor, since some rules count frames.</summary>
public sealed class FramePacer
{
    private const double Period = 1 / 60.0;

    private readonly Stopwatch m_Clock = Stopwatch.StartNew();
    private double m_Due;
    private double m_Last;

    /// <summary>Whether the frame has so far used less than half its time.</summary>
    public bool HasTimeToSpare => m_Clock.Elapsed.TotalSeconds - m_Due < Period / 2;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float Wait()
    {
        double now = m_Clock.Elapsed.TotalSeconds;
        m_Due = Math.Max(m_Due + Period, now);
        SDL_DelayPrecise((ulong)((m_Due - now) * 1e9));

        double previous = m_Last;
        m_Last = m_Clock.Elapsed.TotalSeconds;
        return (float)(m_Last - previous);
    }
}
