using LarderLane.Game.People.Street;
using LarderLane.Game.State.Days;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The street with its rules: lights that come on in the evening, and the garden's gate.</summary>
internal static class Outdoors
{
    public static void Add(Node root)
    {
        var lights = Street.Add(root);
        lights.Add(new StreetLights
        {
            m_HourToTurningOnLights = ClockHour.PM(7),
            m_RandomTimeBetweenLights = new(0, 6),
            m_StreetLights = lights,
        });
        Park.Add(root);
    }
}
