namespace LarderLane.Game.Shell.Hud;

/// <summary>Lets a widget's opacity or size swell and sink for as long as this runs.</summary>
public sealed class UIBreathAnimation : Component, IUpdate
{
#pragma warning disable IDE1006 // Names that the game's design fixes, spelt as it spells them.
    private float timer;
    private bool isBack;
#pragma warning restore IDE1006

    public required Widget group { get; init; }

    /// <summary>0 animates the opacity; anything else, the scale.</summary>
    public required int index { get; init; }

    public required float minAlpha { get; init; }
    public required float maxAlpha { get; init; }

    /// <summary>Seconds from one end to the other.</summary>
    public required float lerp { get; init; }

    public void Update()
    {
        timer += Time.Delta;
        float t = MathF.Min(timer / lerp, 1);
        float value = float.Lerp(minAlpha, maxAlpha, isBack ? 1 - t : t);
        if (index == 0)
            group.Alpha = value;
        else
            group.Scale = value;

        if (timer >= lerp)
        {
            timer = 0;
            isBack = !isBack;
        }
    }

    protected override void OnEnable()
    {
        timer = 0;
        isBack = false;
    }
}
