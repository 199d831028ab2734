using LarderLane.Game.State.Days;

namespace LarderLane.Game.Shell.Lighting;

/// <summary>Switches all the store's lamps together. Every day begins with them off.</summary>
public sealed class StoreLightManager : Singleton<StoreLightManager>
{
    private readonly List<InteriorSpotLight> m_InteriorLights = [];
    private bool m_IsOn;

    public bool TurnOn
    {
        get => m_IsOn;
        set
        {
            m_InteriorLights.RemoveAll(light => light.Node.IsDestroyed);
            foreach (var light in m_InteriorLights)
                light.TurnOn = value;
            m_IsOn = value;
        }
    }

    public void AddLight(InteriorSpotLight light)
    {
        // A lamp that is here already stays with its section, which may be lowering it into place.
        if (!light.Node.IsWithin(Node))
            light.Node.SetParent(Node);
        if (!m_InteriorLights.Contains(light))
            m_InteriorLights.Add(light);
        light.TurnOn = m_IsOn;
    }

    protected override void OnCreate() => m_InteriorLights.AddRange(Node.GetAll<InteriorSpotLight>());

    protected override void Start() => DayCycleManager.Instance.OnStartedNewDay += () => TurnOn = false;
}
