namespace LarderLane.Engine.Graphics;

/// <summary>A picture all around its object, which glass and metal reflect. A scene has at most one.</summary>
public sealed class ReflectionProbe : Component
{
    /// <summary>Grows with every request, so that the renderer knows when to take the picture again.</summary>
    public int Version { get; private set; }

    public void Render() => Version++;

    protected override void OnEnable() => Stage.Current.Probe = this;

    protected override void OnDisable() => Stage.Current.Probe = null;
}
