/*
 * Runs a frame in a fixed order: input, physics in fixed steps, updates, then animation, with
 * scenes switched only at either end.
 */
namespace LarderLane.Engine;

public sealed partial class Runtime
{
    /// <summary>Advances the game by one frame that took the given real time.</summary>
    public void Frame(float seconds)
    {
        // Several games can share a thread, so this precedes whatever looks up Runtime.Current.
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
        }

        physics.PoseObjects(Clock.StepFraction);
        Callbacks.RunUpdates();
        Routines.Run();
        Tweens.Run();
        Callbacks.RunStarts();
        Callbacks.RunAnimations();
        Callbacks.RunLateUpdates();
        SwitchSceneIfAsked();
    }
}
