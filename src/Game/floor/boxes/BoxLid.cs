namespace LarderLane.Game.Floor.Boxes;

/// <summary>The flaps of a box. While they are shut, the whole box is drawn as one model.</summary>
public sealed class BoxLid : Component
{
    private float m_Openness;

    public required Node m_Shut { get; init; }
    public required Node m_Opened { get; init; }

    /// <summary>Each flap turns about its X axis, by its curve of degrees over the opening from 0 to 1.</summary>
    public required IReadOnlyList<(Node Hinge, Curve Swing)> m_Flaps { get; init; }

    public required float m_SwingSeconds { get; init; }

    public void Swing(bool open)
    {
        Tween.KillAll(this);
        float from = m_Openness;
        Tween.Run(Node, this, m_SwingSeconds, t => Pose(float.Lerp(from, open ? 1 : 0, t)))
            .Eased(Ease.Linear).OnRealTime();
    }

    public void Snap(bool open) => Pose(open ? 1 : 0);

    private void Pose(float openness)
    {
        m_Openness = openness;
        m_Shut.Active = openness == 0;
        m_Opened.Active = openness > 0;
        for (int i = 0; i < m_Flaps.Count; i++)
            m_Flaps[i].Hinge.LocalRotation = Rotations.Euler(m_Flaps[i].Swing.Evaluate(openness), 0, 0);
    }
}
