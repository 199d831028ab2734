namespace LarderLane.Engine.Graphics;

/// <summary>Everything of a scene that can be seen. The scene fills it and the renderer reads it.</summary>
public sealed class Stage
{
    private readonly List<Camera> m_Cameras = [];
    private Camera? m_Camera;
    private View m_BlendFrom;
    private float m_BlendStart;
    private float m_BlendSeconds;

    /// <summary>A renderer appeared, moved, changed its look or went. Take note only: read it when drawing.</summary>
    public event Action<Renderer>? RendererChanged;

    public static Stage Current => Scene.Current.Service<Stage>();

    public Daylight Daylight { get; } = new();
    public HashSet<Renderer> Renderers { get; } = [];
    public HashSet<Decal> Decals { get; } = [];
    public HashSet<SoftShadow> Shadows { get; } = [];
    public List<SurfaceRenderer> Surfaces { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Room> Rooms { get; } = [];
    public IOverlay? Overlay { get; set; }
    public ReflectionProbe? Probe { get; internal set; }

    /// <summary>The renderers that are outlined as one shape.</summary>
    public List<Renderer> Outlined { get; } = [];

    /// <summary>Models that will turn up later. They are made ready with the scene, so that no frame waits.</summary>
    public List<Model> Expected { get; } = [];

    public Color OutlineColor { get; set; } = Color.White;

    public Foreground? Foreground { get; internal set; }

    /// <summary>The leading camera's view, or a point on the way to it.</summary>
    public View View
    {
        get
        {
            if (m_Camera is null)
                return new View(Vector3.Zero, Quaternion.Identity, Camera.UsualFieldOfView);

            var view = new View(m_Camera.Node.Position, m_Camera.Node.Rotation, m_Camera.FieldOfView);
            float elapsed = Time.RealNow - m_BlendStart;
            return elapsed >= m_BlendSeconds
                ? view
                : View.Lerp(m_BlendFrom, view, Ease.InOut(elapsed / m_BlendSeconds));
        }
    }

    /// <summary>The pose that an object is drawn in.</summary>
    public Matrix4x4 PoseOf(Node node) =>
        Foreground is { } front && node.IsWithin(front.Node) ? node.WorldMatrix * front.Shrinking : node.WorldMatrix;

    internal void Announce(Renderer renderer) => RendererChanged?.Invoke(renderer);

    internal void AddCamera(Camera camera)
    {
        m_Cameras.Add(camera);
        ChooseCamera();
    }

    internal void RemoveCamera(Camera camera)
    {
        m_Cameras.Remove(camera);
        ChooseCamera();
    }

    private void ChooseCamera()
    {
        var leader = m_Cameras.MaxBy(camera => camera.Priority);
        if (leader == m_Camera)
            return;

        m_BlendFrom = View;
        m_BlendStart = Time.RealNow;
        m_BlendSeconds = m_Camera is null || leader is null ? 0 : MathF.Max(m_Camera.BlendSeconds, leader.BlendSeconds);
        m_Camera = leader;
    }
}
