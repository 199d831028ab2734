namespace LarderLane.Engine.Timing;

/// <summary>The running game's two times: real time, and game time, which the time scale can stop.</summary>
internal sealed class Clock
{
    private const float LongestFrame = 0.1f;

    private double m_Unstepped;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }

    /// <summary>A pause holds at once, so that nothing more falls due in the rest of its frame.</summary>
    public float Scale
    {
        get;
        set
        {
            field = value;
            if (value == 0)
                Delta = 0;
        }
    } = 1;

    public float StepFraction => (float)(m_Unstepped / Time.FixedDelta);

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        m_Unstepped += Delta;
    }

    public bool TakeFixedStep()
    {
        if (m_Unstepped < Time.FixedDelta)
            return false;

        m_Unstepped -= Time.FixedDelta;
        return true;
    }
}
