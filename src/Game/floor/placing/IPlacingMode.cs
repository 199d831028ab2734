namespace LarderLane.Game.Floor.Placing;

/// <summary>The hologram look of something that is being put down, and the test of whether it fits there.</summary>
public abstract class IPlacingMode : Component
{
    private static readonly Paint s_Free = new(new Color(0, 1, 0, 0), Finish.Hologram);
    private static readonly Paint s_Blocked = new(new Color(1, 0, 0, 0), Finish.Hologram);

    private readonly List<Collider> m_Triggers = [];

    public required IReadOnlyList<Renderer> m_Renderers { get; init; }

    /// <summary>Colliders with these tags are never in the way.</summary>
    public IReadOnlyList<string> m_ExcludeTag { get; init; } = [];

    public bool IsPlacing { get; private set; }

    /// <summary>Asks the physics afresh, so the answer holds for the pose of this very frame.</summary>
    public virtual bool AvailablePosition => IsFreeAt(Space);

    /// <summary>The room that must be free.</summary>
    protected abstract OrientedBox Space { get; }

    /// <summary>Whether it would fit in the given room, wherever it stands now.</summary>
    public bool IsFreeAt(in OrientedBox space)
    {
        PhysicsWorld.Current.Overlap(space, m_Triggers);
        foreach (var other in m_Triggers)
        {
            if (!m_ExcludeTag.Contains(other.Node.Tag) && IsObstacle(other))
                return false;
        }

        return true;
    }

    public virtual void PlacingMode(bool value)
    {
        IsPlacing = value;
        UpdateHologram();
    }

    /// <summary>Shows whether it fits where it is, and offers the click that sets it down only while it does.</summary>
    public void UpdateHologram()
    {
        Paint? look = null;
        if (IsPlacing)
        {
            bool fits = AvailablePosition;
            look = fits ? s_Free : s_Blocked;
            OfferSetDown(fits);
        }

        for (int i = 0; i < m_Renderers.Count; i++)
            m_Renderers[i].Override = look;
    }

    protected abstract bool IsObstacle(Collider other);

    /// <summary>Offers the click that sets it down, or takes the offer back.</summary>
    protected abstract void OfferSetDown(bool fits);

    protected override void OnRecycle() => PlacingMode(false);
}
