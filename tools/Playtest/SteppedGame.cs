using System.Runtime.CompilerServices;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest;

/// <summary>A game that a script or a test advances frame by frame, as fast as it can.</summary>
public abstract class SteppedGame(Runtime runtime) : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public event Action? FrameEnded;

    public Runtime Runtime => runtime;
    public Node Root => runtime.Scene.Root;
    public ScriptedPlayer Player => field ??= new ScriptedPlayer(this);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            runtime.Frame(FrameSeconds);
            AfterFrame();
            FrameEnded?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Starts the scene again, from whatever the save file holds.</summary>
    public void Reload()
    {
        runtime.LoadScene(runtime.Scene.Name);
        Frames();
    }

    /// <summary>Plays until the condition holds, and throws if that takes too long.</summary>
    public void Until(
        Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!Within(seconds, condition))
            throw new TimeoutException($"Still waiting after {seconds} s for {awaited}");
    }

    /// <summary>Plays on while a step takes effect, and fails naming the step when it does not.</summary>
    public void Expect(string step, Func<bool> happened, float seconds = 2)
    {
        if (!Within(seconds, happened))
            throw new MissedStepException(step);
    }

    /// <summary>Plays until the condition holds or the time is up, and says whether it holds.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                return false;
            Frames();
        }
        return true;
    }

    public virtual void Dispose() => runtime.Dispose();

    protected virtual void AfterFrame() { }
}
