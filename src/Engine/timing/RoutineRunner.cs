/*
 * Start runs a routine up to its first wait and keeps it only if it is still running; Run advances
 * those that are due, then drops the ended ones.
 */
namespace LarderLane.Engine.Timing;

/// <summary>Steps every routine of a game, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> m_Routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Advance();
        if (routine.IsRunning)
            m_Routines.Add(routine);
        return routine;
    }

    public void Run()
    {
        var clock = Runtime.Current.Clock;
        // The count is fixed first, so a routine started by a step waits for the next Run.
        for (int i = 0, count = m_Routines.Count; i < count; i++)
        {
            if (m_Routines[i].IsDue(clock))
                m_Routines[i].Advance();
        }
        m_Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
