/*
 * Builds a lamp whose origin is at the ceiling, with its parts hanging below zero. The light and
 * its electricity meter share one child node, and InteriorSpotLight holds that node together with
 * the lit and the dark bulb.
 */
using LarderLane.Content.Models.Floor;
using LarderLane.Content.Pictures;
using LarderLane.Game;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Economy;

namespace LarderLane.Content.Templates.Floor;

/// <summary>A ceiling lamp, which the store's light switch works with all the others.</summary>
internal sealed class LampDesign : FurnitureDesign
{
    public override bool Hangs => true;

    public override Picture Icon => Portrait.Of(DecorModels.LitLamp, yaw: 0, pitch: -14);

    public override Component Build(int id)
    {
        var piece = new Node("Ceiling lamp");
        piece.Add(new Renderer(DecorModels.Lamp));
        var light = piece.AddChild("Light", new(0, -DecorModels.BulbDrop, 0));
        light.Add(new Light { Color = Color.Hex(0xFFE6BC), Range = 5 });
        light.Add(new ElectricalDevice { m_ExpenseType = ExpenseType.INDOOR_LIGHT });
        piece.Add(new InteriorSpotLight
        {
            m_EmissionOn = piece.AddLoose("Lit", DecorModels.LitBulb),
            m_EmissionOff = piece.AddLoose("Dark", DecorModels.DarkBulb),
            m_Light = light,
        });

        // The top is at 0 and the bottom at -0.64. With the ceiling tag, MakeMovable leaves out
        // the floor shadow and offsets the piece by this height of 0.64.
        var body = new Bounds(new(-0.27f, -0.64f, -0.27f), new(0.27f, 0, 0.27f));
        return piece.Add(new Furniture { m_ID = id, m_PlacingMode = piece.MakeMovable(body, null, Tags.Ceiling) });
    }
}
