namespace LarderLane.Engine.Graphics;

/// <summary>A point of view along its object's +Z. Of those that are running, the highest priority is shown.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 60;

    /// <summary>In a window narrower than this width over height, the view widens so that its sides stay in.</summary>
    public float NarrowestAspect { get; init; }

    public int Priority { get; init; }

    /// <summary>How long the view glides to this camera and back from it, in real seconds.</summary>
    public float BlendSeconds { get; init; }

    internal float FieldOfViewIn(Vector2 windowSize)
    {
        float widening = NarrowestAspect * windowSize.Y / MathF.Max(windowSize.X, 1);
        return widening <= 1
            ? FieldOfView
            : float.RadiansToDegrees(2 * MathF.Atan(widening * MathF.Tan(float.DegreesToRadians(FieldOfView / 2))));
    }

    protected override void OnEnable() => Stage.Current.AddCamera(this);

    protected override void OnDisable() => Stage.Current.RemoveCamera(this);
}
