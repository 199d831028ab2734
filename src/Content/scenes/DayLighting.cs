using LarderLane.Game.State.Days;

namespace LarderLane.Content.Scenes;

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
            Sky: Colors(0xB9D6EE, 0xA9D3F7, 0xB2D2F0, 0xD9A79A, 0x62608F, 0x2E3B66),
            Equator: Colors(0xE6DCCB, 0xE0E2DF, 0xE2DCCF, 0xE0AE88, 0x7D6780, 0x363F5E),
            Ground: Colors(0xA3957F, 0xA9A193, 0xA69985, 0x8C6E5C, 0x484052, 0x23283A)),
        LightTemperatures = new((Morning, 4600), (Noon, 6200), (Afternoon, 5400), (Sunset, 2900), (Dusk, 2000)),
        LightIntensities = new((Morning, 0.92f), (Noon, 1.1f), (Afternoon, 1), (Sunset, 0.8f), (Dusk, 0.2f), (0.9f, 0)),

        // The sun rises and sets on the street's side, so that it shines in at the shop window at both ends of the day.
        SunStartingAngles = new(24, 50, 0),
        SunSetAngles = new(200, 140, 0),
        SkyboxRotationStartingValue = 20,
    };

    private static Gradient Colors(params uint[] colors) =>
        new([.. new[] { Morning, Noon, Afternoon, Sunset, Dusk, Night }.Zip(colors.Select(Color.Hex))]);
}
