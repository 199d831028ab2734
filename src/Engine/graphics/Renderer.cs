namespace LarderLane.Engine.Graphics;

/// <summary>Draws a model at its object's pose.</summary>
public sealed class Renderer(Model model) : Component
{
    private Stage? m_Stage;

    public Model Model
    {
        get;
        set
        {
            field = value;
            m_Stage?.Announce(this);
        }
    } = model;

    /// <summary>BackdropSetup that hardly ever moves. It casts a shadow in the sun however small it is.</summary>
    public bool Static { get; init; }

    /// <summary>Drawn in place of the model's own paints, such as a hologram's.</summary>
    public Paint? Override { get; set; }

    protected override void OnEnable()
    {
        m_Stage = Stage.Current;
        m_Stage.Renderers.Add(this);
        m_Stage.Announce(this);
    }

    protected override void OnDisable()
    {
        m_Stage?.Renderers.Remove(this);
        m_Stage?.Announce(this);
        m_Stage = null;
    }

    protected override void OnMoved() => m_Stage?.Announce(this);
}
