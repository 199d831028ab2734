namespace LarderLane.Engine.Graphics;

/// <summary>
/// Sits on a camera's object, and has all that is under it drawn shrunk toward the eye. That looks the same from
/// there, but nothing in the world can come near enough to cut through it.
/// </summary>
public sealed class Foreground : Component
{
    public required float m_Scale { get; init; }

    internal Matrix4x4 Shrinking => Matrix4x4.CreateScale(m_Scale, Node.Position);

    protected override void OnEnable() => Stage.Current.Foreground = this;

    protected override void OnDisable() => Stage.Current.Foreground = null;
}
