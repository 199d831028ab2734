namespace LarderLane.Game.People.Customers;

/// <summary>A speech bubble over someone's head. It faces the viewer, and is larger from afar.</summary>
public sealed class CustomerSpeech : Component, ILateUpdate
{
    private const float PopSeconds = 0.25f;

    private Quaternion m_Facing;
    private float m_Shown;

    public required Text m_SpeechText { get; init; }

    /// <summary>How much of the turn toward the viewer is made in a frame.</summary>
    public required float m_OrthoCamSmoothness { get; init; }

    /// <summary>The bubble's scale by its distance from the viewer.</summary>
    public required Curve m_ScaleByDistance { get; init; }

    private Vector3 ToViewer => (Stage.Current.View.Position - Node.Position).Flat();

    public void Setup(LocalizationEntry entry, string[] arguments, float lifetime)
    {
        m_SpeechText.Show(entry, [.. arguments]);
        m_Facing = Rotations.Look(ToViewer);
        Node.LocalScale = Vector3.Zero;
        m_Shown = 0;
        Tween.Run(Node, this, PopSeconds, t => m_Shown = t).Eased(Ease.OutBack).OnRealTime();
        Tween.Run(Node, this, PopSeconds, t => m_Shown = 1 - t).Eased(Ease.In).OnRealTime()
            .After(lifetime - PopSeconds).OnComplete(() => Pool.Despawn(Node));
    }

    public void LateUpdate()
    {
        // Kept apart from the object's own rotation, which follows every turn of the speaker.
        m_Facing = Quaternion.Slerp(m_Facing, Rotations.Look(ToViewer), m_OrthoCamSmoothness);
        Node.Rotation = m_Facing;
        Node.LocalScale = new(m_Shown * m_ScaleByDistance.Evaluate(ToViewer.Length()));
    }

    // When it is the speaker who went back to the pool, the bubble must not stay for the next life.
    protected override void OnRecycle() => Pool.Despawn(Node);
}
