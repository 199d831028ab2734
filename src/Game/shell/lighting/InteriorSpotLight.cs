namespace LarderLane.Game.Shell.Lighting;

/// <summary>One of the store's lamps: a lit look, a dark look and a light source.</summary>
public sealed class InteriorSpotLight : Component
{
    public required Node m_EmissionOn { get; init; }
    public required Node m_EmissionOff { get; init; }
    public required Node m_Light { get; init; }

    public bool TurnOn
    {
        set
        {
            m_EmissionOn.Active = m_Light.Active = value;
            m_EmissionOff.Active = !value;
        }
    }

    protected override void Start() => StoreLightManager.Instance.AddLight(this);
}
