namespace LarderLane.Game.State.Days;

/// <summary>The light of a day. Curves and gradients run from 0 at its start to 1 at closing time.</summary>
public sealed class LightingPresetsSO
{
    public required (Gradient Sky, Gradient Equator, Gradient Ground) AmbientColors { get; init; }
    public required Curve LightTemperatures { get; init; }
    public required Curve LightIntensities { get; init; }
    public required Vector3 SunStartingAngles { get; init; }
    public required Vector3 SunSetAngles { get; init; }
    public required float SkyboxRotationStartingValue { get; init; }

    /// <summary>Sets the sun, the ambient light and the sky's colour for a point of the day.</summary>
    public void Apply(Daylight daylight, float dayFraction)
    {
        daylight.SunIntensity = LightIntensities.Evaluate(dayFraction);
        daylight.SunTemperature = LightTemperatures.Evaluate(dayFraction);
        daylight.SunRotation =
            Rotations.Euler(Vector3.Lerp(SunStartingAngles, SunSetAngles, Math.Clamp(dayFraction, 0, 1)));
        daylight.AmbientSky = AmbientColors.Sky.Evaluate(dayFraction);
        daylight.AmbientEquator = AmbientColors.Equator.Evaluate(dayFraction);
        daylight.AmbientGround = AmbientColors.Ground.Evaluate(dayFraction);
        daylight.SkyTint = daylight.AmbientSky;
        daylight.SkyExposure = Math.Clamp(daylight.SunIntensity, 0.2f, 1);
    }
}
