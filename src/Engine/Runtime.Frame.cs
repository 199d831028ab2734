namespace LarderLane.Engine;

public sealed partial class Runtime
{
    /// <summary>Advances the game by one frame that took the given real time.</summary>
    public void Frame(float seconds)
    {
        MakeCurrent();
        SwitchSceneIfAsked();
        Clock.BeginFrame(seconds);
        Input.Dispatch();
        Callbacks.RunStarts();

        while (Clock.TakeFixedStep())
        {
            Callbacks.RunFixedUpdates();
            Routines.Run(RoutinePhase.FixedStep);
        }

        Callbacks.RunUpdates();
        Routines.Run(RoutinePhase.Frame);
        Tweens.Run();
        Callbacks.RunStarts();
        Callbacks.RunAnimations();
        Callbacks.RunLateUpdates();
        Routines.Run(RoutinePhase.EndOfFrame);
        SwitchSceneIfAsked();
    }
}
