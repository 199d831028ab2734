namespace LarderLane.Game.State;

public static partial class Extensions
{
    /// <summary>Hides or recycles a popup that has faded out.</summary>
    public delegate void ResetDelegate();

    /// <summary>
    /// Fades a popup in, and out again after its lifetime. The lifetime is real time, but the fades stand still
    /// while the game is paused. Opening it again starts its life anew.
    /// </summary>
    public static Widget OpenAnimation(
        this Widget group, float fadeIn, float fadeOut, float lifetime, ResetDelegate reset)
    {
        group.KillTweens();
        group.Alpha = 0;
        group.Visible = true;
        var fade = group.FadeTo(1, fadeIn);
        group.After(lifetime, () =>
        {
            fade.Kill();
            group.FadeTo(0, fadeOut).OnComplete(reset.Invoke);
        }).OnRealTime();
        return group;
    }
}
