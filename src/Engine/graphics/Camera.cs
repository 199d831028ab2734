namespace LarderLane.Engine.Graphics;

/// <summary>A point of view along its object's +Z. Of those that are running, the highest priority is shown.</summary>
public sealed class Camera : Component
{
    internal const float UsualFieldOfView = 60;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = UsualFieldOfView;

    public int Priority { get; init; }

    /// <summary>How long the view glides to this camera and back from it, in real seconds.</summary>
    public float BlendSeconds { get; init; }

    protected override void OnEnable() => Stage.Current.AddCamera(this);

    protected override void OnDisable() => Stage.Current.RemoveCamera(this);
}
