/*
 * Builds a plant from one model, without slots or a zone to keep free.
 */
using LarderLane.Content.Models.Floor;
using LarderLane.Game;
using LarderLane.Game.Floor.Pieces;

namespace LarderLane.Content.Templates.Floor;

/// <summary>A potted plant.</summary>
internal sealed class PlantDesign : FurnitureDesign
{
    public override Picture Icon => IconOf(DecorModels.Plant);

    public override Component Build(int id)
    {
        var piece = new Node("Plant");
        piece.Add(new Renderer(DecorModels.Plant));
        // The node has no collider yet, so MakeMovable makes this box its solid one, and also the
        // room it needs when placed.
        var body = Bounds.Standing(new(0.5f, 1.3f, 0.5f));
        return piece.Add(new Furniture
        {
            m_ID = id,
            m_PlacingMode = piece.MakeMovable(body, null, Tags.Floor, Tags.StorageFloor),
        });
    }
}
