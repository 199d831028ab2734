namespace LarderLane.Engine.Graphics;

/// <summary>Draws a model at its object's pose.</summary>
public sealed class Renderer(Model model) : Component
{
    public Model Model { get; set; } = model;

    /// <summary>A promise that it hardly ever moves, changes or is hidden, so it can be merged with others.</summary>
    public bool Static { get; init; }

    /// <summary>Drawn in place of the model's own paints, such as a hologram's.</summary>
    public Paint? Override { get; set; }

    protected override void OnEnable() => Stage.Current.Renderers.Add(this);

    protected override void OnDisable() => Stage.Current.Renderers.Remove(this);
}
