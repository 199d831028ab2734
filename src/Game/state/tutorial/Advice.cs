namespace LarderLane.Game.State.Tutorial;

/// <summary>What the player should do next, with which button, and to which object or widget.</summary>
public sealed record Advice(LocalizationEntry Text)
{
    public string? Button { get; init; }

    /// <summary>The button must be kept down.</summary>
    public bool Held { get; init; }

    public Node? Object { get; init; }
    public Widget? Widget { get; init; }

    /// <summary>A doorway that the player has to pass on the way to the object.</summary>
    public Vector3? Doorway { get; init; }

    /// <summary>Where to head: the doorway, the middle of the object's collider, or the object's own place.</summary>
    public Vector3? Point => Doorway ?? Object?.Get<Collider>()?.Shape.Center ?? Object?.Position;
}
