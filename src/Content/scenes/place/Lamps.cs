/*
 * Hangs a grid of lamps from a room's ceiling, in one of two styles. AddPendants and
 * AddStripLights differ only in spacing, model and colour; Hang does the work.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Content.Templates;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Economy;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The lamps that come with the building.</summary>
internal static class Lamps
{
    public static void AddPendants(Node parent, Bounds room) =>
        Hang(parent, room, spacing: 4, FittingModels.Pendant, Color.Hex(0xFFEDD0));

    public static void AddStripLights(Node parent, Bounds room) =>
        Hang(parent, room, spacing: 4.5f, FittingModels.StripLight, Color.Hex(0xF0F6FF));

    /// <summary>Spreads lamps evenly over a room's ceiling, about so many metres apart.</summary>
    private static void Hang(Node parent, Bounds room, float spacing, LampModel model, Color color)
    {
        // Rounded to whole lamps, so the real gap differs from the spacing. A room 11 by 7 at
        // spacing 4 gets 3 by 2 lamps, at X 1.83, 5.5 and 9.17 from its edge. A side under half
        // the spacing rounds to 0, and no lamp is hung.
        var counts = Vector3.Round(room.Size / spacing);
        for (float x = 0.5f; x < counts.X; x++)
        {
            for (float z = 0.5f; z < counts.Z; z++)
            {
                // The factor 1 for Y puts the lamp at the top of the room.
                var at = room.Min + room.Size * new Vector3(x / counts.X, 1, z / counts.Z);
                var lamp = parent.AddLoose("Lamp", model.Body, at);
                var light = lamp.AddChild("Light", new(0, -0.55f, 0));
                light.Add(new Light { Color = color, Range = 6.5f });
                light.Add(new ElectricalDevice { m_ExpenseType = ExpenseType.INDOOR_LIGHT });
                lamp.Add(new InteriorSpotLight
                {
                    m_EmissionOn = lamp.AddLoose("Lit", model.Lit),
                    m_EmissionOff = lamp.AddLoose("Dark", model.Dark),
                    m_Light = light,
                });
            }
        }
    }
}
