namespace LarderLane.Game.Shell.Hud;

/// <summary>A button that gives a little while it is held.</summary>
public sealed class MyButton : Button
{
    private const float FeedbackSeconds = 0.1f;

    /// <summary>The scale while it is pressed.</summary>
    public float scale { get; init; } = 0.98f;

    protected override void OnPressChanged()
    {
        this.KillTweens();
        this.ScaleTo(IsPressed ? scale : 1, FeedbackSeconds).OnRealTime();
    }
}
