namespace LarderLane.Game.State.Days;

public sealed partial class DayCycleManager : IUpdate
{
    private const float FullFlare = 2;

    // Every lighting update of the evening adds one more fade, so the flare dies away ever faster.
    private int m_FlareFades;

    public required LightingPresetsSO m_LightingPreset { get; init; }

    /// <summary>The day fraction after which the flare fades.</summary>
    public required float m_DisablingLensFlarePercentage { get; init; }

    /// <summary>Intensity lost in a thousand game seconds.</summary>
    public required float m_DisablingLensFlareSpeed { get; init; }

    /// <summary>Degrees in a thousand game seconds.</summary>
    public required float m_SkyboxRotationSpeed { get; init; }

    /// <summary>True shows the sun's flare at once; false lets it fade.</summary>
    public bool LensFlare
    {
        set
        {
            m_FlareFades = value ? 0 : m_FlareFades + 1;
            if (value)
            {
                Daylight.FlareIntensity = FullFlare;
                Daylight.FlareGhosts = true;
            }
        }
    }

    private static Daylight Daylight => Stage.Current.Daylight;

    public void Update()
    {
        var daylight = Daylight;
        float thousands = Time.Delta * GameTimeScale / 1000;
        daylight.SkyRotation += thousands * m_SkyboxRotationSpeed;
        daylight.FlareIntensity =
            MathF.Max(0, daylight.FlareIntensity - thousands * m_DisablingLensFlareSpeed * m_FlareFades);
        daylight.FlareGhosts = daylight.FlareIntensity > 0;
    }

    private void ResetSky()
    {
        Daylight.SkyRotation = m_LightingPreset.SkyboxRotationStartingValue;
        LensFlare = m_DisablingLensFlarePercentage >= 0;
        UpdateLighting();
    }

    private void UpdateLighting()
    {
        m_LightingPreset.Apply(Daylight, DayPercentage);
        if (DayPercentage > m_DisablingLensFlarePercentage)
            LensFlare = false;
    }
}
