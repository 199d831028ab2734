namespace LarderLane.Game.State.Tutorial;

/// <summary>One thing to learn. The <see cref="Coach"/> teaches it for as long as its object is active.</summary>
public sealed class Lesson : Component
{
    public required Words m_Caption { get; init; }
    public required Words m_Title { get; init; }

    /// <summary>Asked again and again, so that the advice fits whatever the player has done meanwhile.</summary>
    public required Func<Advice> m_Advise { get; init; }

    /// <summary>A tip beside the tutorial, which waits while a step is taught or the player cannot walk.</summary>
    public bool m_Aside { get; init; }

    protected override void OnEnable() => Coach.Instance.Begin(this);

    protected override void OnDisable() => Coach.Instance.End(this);
}
