/*
 * Drives a stack of step iterators, the innermost on top, and pauses when one yields a wait that
 * is not nested. RoutineRunner calls Advance again once IsDue holds for that wait. Stop, a changed
 * epoch or an inactive node ends the loop.
 */
namespace LarderLane.Engine.Timing;

/// <summary>A running timed routine.</summary>
public sealed class Routine
{
    private readonly Component m_Owner;
    private readonly int m_Epoch;
    private readonly Stack<IEnumerator<Wait>> m_Calls = [];
    private Wait m_Wait;
    private bool m_Ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        m_Owner = owner;
        m_Epoch = owner.RoutineEpoch;
        m_Calls.Push(steps);
    }

    public bool IsRunning => !m_Ended && m_Epoch == m_Owner.RoutineEpoch && m_Owner.Node.ActiveInScene;

    public void Stop() => m_Ended = true;

    internal bool IsDue(Clock clock) => m_Wait.IsOver(clock);

    /// <summary>Runs up to the next wait.</summary>
    internal void Advance()
    {
        try
        {
            while (IsRunning)
            {
                var steps = m_Calls.Peek();
                if (!steps.MoveNext())
                {
                    // The caller below goes on in the same pass, without waiting a frame.
                    m_Calls.Pop();
                    m_Ended |= m_Calls.Count == 0;
                }
                else if (steps.Current.Nested is { } nested)
                {
                    m_Calls.Push(nested);
                }
                else
                {
                    m_Wait = steps.Current;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            // Ends the callers on the stack too. The exception goes no further, so the runner can
            // go on with other routines.
            Stop();
            Log.Exception(exception);
        }
    }
}
