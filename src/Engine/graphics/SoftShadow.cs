namespace LarderLane.Engine.Graphics;

/// <summary>A blurred patch of shade on the ground beneath its object, fading as the object rises.</summary>
public sealed class SoftShadow : Component
{
    /// <summary>The object's footprint along its X and Z, in metres. The blur reaches beyond it.</summary>
    public required Vector2 m_Size { get; init; }

    public float Strength { get; init; } = 0.35f;

    protected override void OnEnable() => Stage.Current.Shadows.Add(this);

    protected override void OnDisable() => Stage.Current.Shadows.Remove(this);
}
