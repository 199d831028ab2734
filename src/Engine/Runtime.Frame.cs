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

        var physics = PhysicsWorld.Current;
        while (Clock.TakeFixedStep())
        {
            Callbacks.RunFixedUpdates();
            physics.Step();
            Routines.Run(RoutinePhase.FixedStep);
        }

        physics.PoseObjects(Clock.StepFraction);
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
