namespace LarderLane.Engine.Animation;

/// <summary>A clip, and the parameters that blend it in over the layers beneath.</summary>
public sealed record AnimatorLayer
{
    private AnimatorLayer(Clip clip) => Clip = clip;

    /// <summary>How long the clip takes to blend in, and out again.</summary>
    public float FadeSeconds { get; init; } = 0.25f;

    /// <summary>The trigger that ends the clip.</summary>
    public string? StoppedBy { get; init; }

    internal Clip Clip { get; }
    internal string[] StartedBy { get; private init; } = [];
    internal string? Parameter { get; private init; }
    internal bool PlaysOnce { get; private init; }
    internal float? FullPace { get; private init; }

    internal bool IsAlwaysOn => Parameter is null && StartedBy.Length == 0;

    public static AnimatorLayer Always(Clip clip) => new(clip);

    /// <summary>Loops while a bool is set.</summary>
    public static AnimatorLayer While(string parameter, Clip clip) => new(clip) { Parameter = parameter };

    /// <summary>Loops as fast as a float says, and is blended in whole from <paramref name="fullPace"/> up.</summary>
    public static AnimatorLayer Paced(string parameter, Clip clip, float fullPace) =>
        new(clip) { Parameter = parameter, FullPace = fullPace };

    /// <summary>Plays from its start to its end on a trigger.</summary>
    public static AnimatorLayer Once(string trigger, Clip clip) =>
        new(clip) { StartedBy = [trigger], PlaysOnce = true };

    /// <summary>Loops from one of some triggers until another.</summary>
    public static AnimatorLayer Between(string[] starts, string stop, Clip clip) =>
        new(clip) { StartedBy = starts, StoppedBy = stop };
}
