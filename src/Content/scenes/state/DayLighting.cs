using LarderLane.Game.State.Days;

namespace LarderLane.Content.Scenes.State;

/// <summary>The light from 8 AM to 9 PM: a golden morning, a white noon, a red sunset and a blue night.</summary>
public static class DayLighting
{
    private const float Morning = 0;
    private const float Noon = 0.3f;
    private const float Afternoon = 0.62f;
    private const float Sunset = 0.78f;
    private const float Dusk = 0.87f;
    private const float Night = 0.95f;

    public static LightingPresetsSO Preset { get; } = new()
    {
        AmbientColors = (
            Sky: Colors(0xC8DEF0, 0x9CCDFA, 0xB8D6F2, 0xFAC6C4, 0x7F6CA8, 0x2E3B66),
            Equator: Colors(0xF8E6C6, 0xECEAE0, 0xEAE2D0, 0xF2BE8C, 0x9A7484, 0x363F5E),
            Ground: Colors(0xA3957F, 0xA9A193, 0xA69985, 0x8C6E5C, 0x484052, 0x23283A)),
        LightTemperatures = new((Morning, 3900), (Noon, 6200), (Afternoon, 5400), (Sunset, 2900), (Dusk, 2000)),
        LightIntensities = new((Morning, 1.1f), (Noon, 0.95f), (Sunset, 1.15f), (Dusk, 0.4f), (0.9f, 0)),

        // The sun rises and sets on the street's side, so that it shines in at the shop window at both ends of the day.
        SunStartingAngles = new(30, 62, 0),
        SunSetAngles = new(196, 126, 0),
        SkyboxRotationStartingValue = 20,
    };

    private static Gradient Colors(params uint[] colors) =>
        new([.. new[] { Morning, Noon, Afternoon, Sunset, Dusk, Night }.Zip(colors.Select(Color.Hex))]);
}
