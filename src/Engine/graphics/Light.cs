namespace LarderLane.Engine.Graphics;

/// <summary>A lamp that shines mostly downward from its object.</summary>
public sealed class Light : Component
{
    public Color Color { get; init; } = Color.White;
    public float Intensity { get; init; } = 1;

    /// <summary>How far the light reaches, in metres.</summary>
    public float Range { get; init; } = 6;

    /// <summary>How far the air glows around it at night, in metres.</summary>
    public float HaloRadius { get; init; }

    protected override void OnEnable() => Stage.Current.Lights.Add(this);

    protected override void OnDisable() => Stage.Current.Lights.Remove(this);
}
