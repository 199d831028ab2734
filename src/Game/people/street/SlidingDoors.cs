namespace LarderLane.Game.People.Street;

/// <summary>
/// Two leaves that part for whoever comes near, and so never hold anyone up. Shut, they keep in what is thrown at them.
/// </summary>
public sealed class SlidingDoors : Component, IUpdate
{
    private float m_Opening;

    public required Node m_LeftLeaf { get; init; }
    public required Node m_RightLeaf { get; init; }

    /// <summary>The solid doorway while the leaves are shut: nobody meets it, as anyone near has them part.</summary>
    public required Collider m_Shut { get; init; }

    /// <summary>Where they notice people, in their own space.</summary>
    public required Bounds m_Sensor { get; init; }

    public required float m_Travel { get; init; }
    public required float m_OpeningSeconds { get; init; }
    public required float m_ClosingSeconds { get; init; }

    public void Update()
    {
        bool wanted = float.IsFinite(Passersby.Nearest(Node, m_Sensor));
        float opening = Math.Clamp(m_Opening + Time.Delta / (wanted ? m_OpeningSeconds : -m_ClosingSeconds), 0, 1);
        if (opening == m_Opening)
            return;

        m_Opening = opening;
        m_Shut.IsEnabled = opening == 0;
        m_RightLeaf.LocalPosition = new(m_Travel * Ease.InOut(opening), 0, 0);
        m_LeftLeaf.LocalPosition = -m_RightLeaf.LocalPosition;
    }
}
