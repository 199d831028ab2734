namespace LarderLane.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>A routine lives while this number stays what it was when the routine started.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait, and the rest over time, until the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls back after real time, paused or not, unless the object is pooled or destroyed first.</summary>
    public Tween AfterRealSeconds(float seconds, Action action) => AfterSeconds(seconds, action).OnRealTime();

    /// <summary>Calls back after game time, unless the object is pooled or destroyed first.</summary>
    public Tween AfterSeconds(float seconds, Action action) =>
        Tween.Run(Node, target: this, seconds, static _ => { }).OnComplete(action);
}
