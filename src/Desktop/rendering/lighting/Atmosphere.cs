/*
 * Turns a Daylight into the sun, ambient, sky and lamp values of a FrameData. Describe squares
 * screen colours with ToLight before it scales or mixes them as light, but leaves the colours of
 * the sky itself as they are. Some fields are built from ones set just before, so the order of the
 * assignments matters.
 */
namespace LarderLane.Desktop.Rendering.Lighting;

/// <summary>Works out the light and the colours of the sky from a stage's daylight.</summary>
internal static class Atmosphere
{
    private const float SunStrength = 0.85f;
    private const float SkyStrength = 0.92f;

    /// <summary>
    /// W is zero, so alpha has no say in the brightness.
    /// </summary>
    private static readonly Vector4 s_Luminance = new(0.3f, 0.59f, 0.11f, 0);
    private static readonly Vector4 s_DeepBlue = new(0.5f, 0.74f, 1, 1);
    private static readonly Vector4 s_IndoorDay = new(1.17f, 1.18f, 1.19f, 0);
    private static readonly Vector4 s_IndoorNight = new(0.02f, 0.025f, 0.045f, 0);

    private static readonly Gradient s_Temperatures = new(
        (1800, Color.Hex(0xFF7A33)), (2900, Color.Hex(0xFFB070)), (4600, Color.Hex(0xFFE3C0)), (6500, Color.White));

    public static void Describe(Daylight day, ref FrameData frame)
    {
        var toSun = day.SunRotation.Rotate(-Vector3.UnitZ);
        var sunColor = s_Temperatures.Evaluate(day.SunTemperature);
        // Sunlight fades out around the horizon: none at a height of about -0.017 or below, 0.2 at
        // zero, and all of it from about 0.067 up.
        float risen = Math.Clamp(toSun.Y * 12 + 0.2f, 0, 1);
        // One at the horizon, falling to zero once the sun's height reaches about 0.56.
        float low = 1 - Math.Clamp(toSun.Y * 1.8f, 0, 1);

        frame.ToSun = new(toSun, 0);
        frame.SunLight = ToLight(sunColor) * day.SunIntensity * risen * SunStrength;
        frame.AmbientSky = Soften(ToLight(day.AmbientSky)) * SkyStrength;
        frame.AmbientEquator = ToLight(day.AmbientEquator) * SkyStrength;
        // Reads the equator's light from the frame, so it must come after that is set.
        frame.AmbientGround = Vector4.Lerp(ToLight(day.AmbientGround), frame.AmbientEquator, 0.3f);
        frame.AmbientIndoors = Soften(ToLight(day.AmbientEquator)) * s_IndoorDay + s_IndoorNight;

        var tint = ToVector(day.SkyTint);
        // A tint of luminance 0.625 or more gives zero, and one of about 0.21 or less gives a full
        // night.
        frame.Night = Math.Clamp(1.5f - Vector4.Dot(tint, s_Luminance) * 2.4f, 0, 1);
        frame.Zenith = tint * s_DeepBlue * (0.45f + 0.55f * day.SkyExposure);
        frame.Horizon = Vector4.Lerp(tint, ToVector(day.AmbientEquator), 0.55f) * (0.9f + 0.18f * day.SkyExposure);
        // W carries the strength of the glow, which grows as the sun sinks.
        frame.SunGlow = ToVector(sunColor) with { W = MathF.Min(day.SunIntensity * 2, 1) * (0.3f + 0.7f * low) };
        // Lamps weaken as daylight indoors grows, down to a floor of 0.15 at a green of about
        // 0.95.
        frame.LampStrength = MathF.Max(1.5f - frame.AmbientIndoors.Y * 1.42f, 0.15f);
        frame.CloudTurn = day.SkyRotation / 360;
    }

    /// <summary>From a screen colour to light, which adds up. The shaders take the square root again.</summary>
    public static Vector4 ToLight(Color color) => ToVector(color) * ToVector(color);

    public static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    // Light that has bounced about is greyer than the sky that it came from.
    private static Vector4 Soften(Vector4 light) => Vector4.Lerp(light, new(Vector4.Dot(light, s_Luminance)), 0.45f);
}
