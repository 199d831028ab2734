/*
 * Does all its work in the constructor: it times each run, averages the bytes that the calling
 * thread allocated, and sorts the times so that percentiles can be read by index.
 */
using System.Diagnostics;

namespace LarderLane.Playtest.Bench;

/// <summary>How long each of many runs of something took, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly double[] m_Sorted;

    public Timings(int runs, Action work)
    {
        m_Sorted = new double[runs];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            m_Sorted[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        BytesPerRun = (GC.GetAllocatedBytesForCurrentThread() - allocated) / runs;
        Array.Sort(m_Sorted);
    }

    public long BytesPerRun { get; }
    public double Median => Percentile(50);

    /// <summary>
    /// The rank rounds down: for the median of 30 runs, 29 * 50 / 100 gives index 14.
    /// </summary>
    public double Percentile(int percent) => Math.Round(m_Sorted[(m_Sorted.Length - 1) * percent / 100], 3);
}
