namespace LarderLane.Engine.Graphics;

/// <summary>A box of indoor space: shaded from the sky, darker in its corners, lit by the lamps inside it.</summary>
public sealed class Room : Component
{
    /// <summary>From wall to wall and from floor to ceiling, in world space. Rooms that touch form one space.</summary>
    public required Bounds m_Bounds { get; init; }

    protected override void OnEnable() => Stage.Current.Rooms.Add(this);

    protected override void OnDisable() => Stage.Current.Rooms.Remove(this);
}
