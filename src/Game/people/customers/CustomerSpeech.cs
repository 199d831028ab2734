namespace LarderLane.Game.People.Customers;

/// <summary>A speech bubble over someone's head. It faces the viewer, and is larger from afar.</summary>
public sealed partial class CustomerSpeech : Component, ILateUpdate
{
    private const float PopSeconds = 0.25f;

    // The bubble really floats nearer to the viewer than it seems, or walls, shelves and lamps would cut into it.
    private const float PullShare = 0.4f;
    private const float LongestPull = 3;

    private Quaternion m_Facing;
    private float m_Shown;

    public required Text m_SpeechText { get; init; }

    /// <summary>Where the bubble seems to be, from the speaker.</summary>
    public required Vector3 m_Offset { get; init; }

    /// <summary>How much of the turn toward the viewer is made in a frame.</summary>
    public required float m_OrthoCamSmoothness { get; init; }

    /// <summary>The bubble's scale by its distance from the viewer.</summary>
    public required Curve m_ScaleByDistance { get; init; }

    private Vector3 Anchor => Node.Parent!.Position + m_Offset;
    private Vector3 ToViewer => Stage.Current.View.Position - Anchor;

    public void Setup(LocalizationEntry entry, string[] arguments, float lifetime)
    {
        m_SpeechText.Show(entry, [.. arguments]);
        m_SpeechText.UpdateLayout();
        m_Facing = Rotations.Look(ToViewer.Flat());
        m_Lift = FindRoom();
        Node.LocalScale = Vector3.Zero;
        m_Shown = 0;
        Tween.Run(Node, this, PopSeconds, t => m_Shown = t).Eased(Ease.OutBack).OnRealTime();
        Tween.Run(Node, this, PopSeconds, t => m_Shown = 1 - t).Eased(Ease.In).OnRealTime()
            .After(lifetime - PopSeconds).OnComplete(() => Pool.Despawn(Node));
    }

    public void LateUpdate()
    {
        // Kept apart from the object's own rotation, which follows every turn of the speaker.
        m_Facing = Quaternion.Slerp(m_Facing, Rotations.Look(ToViewer.Flat()), m_OrthoCamSmoothness);
        float distance = ToViewer.Length();
        float pull = MathF.Min(PullShare, LongestPull / distance);
        m_Lift = float.Lerp(m_Lift, FindRoom(), MathF.Min(1, Time.RealDelta * LiftSmoothness));
        Node.SetPose(Vector3.Lerp(Anchor + Vector3.UnitY * m_Lift, Stage.Current.View.Position, pull), m_Facing);
        Node.LocalScale = new(m_Shown * m_ScaleByDistance.Evaluate(distance) * (1 - pull));
    }

    // When it is the speaker who went back to the pool, the bubble must not stay for the next life.
    protected override void OnRecycle() => Pool.Despawn(Node);
}
