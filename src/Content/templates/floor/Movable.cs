using LarderLane.Content.Models;
using LarderLane.Game;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;

namespace LarderLane.Content.Templates.Floor;

/// <summary>Makes any object a piece that the player can move.</summary>
public static class Movable
{
    private static readonly Model s_Zone = new ModelBuilder()
        .Ground(new(-0.5f), new(0.5f), 0.008f, Paint.Veil(Palette.Amber.WithAlpha(0.4f))).Build();

    /// <summary>
    /// Gives a piece, whose renderers are in place, its outline, soft shadow and placing mode. One that has no solid
    /// collider yet gets one over its body; its other colliders must be triggers off the default layer.
    /// </summary>
    /// <param name="zone">The floor beside it that people need, which other furniture must leave free.</param>
    /// <param name="surfaces">The tags of what it may stand on; the store's floor when none are given.</param>
    public static FurniturePlacingMode MakeMovable(this Node piece, Bounds body, Bounds? zone, params string[] surfaces)
    {
        if (piece.GetAll<Collider>().TrueForAll(collider => collider.IsTrigger))
            piece.AddSolid(body);

        bool hangs = surfaces.Contains(Tags.Ceiling);
        if (!hangs)
            piece.AddChild("Shadow", body.Center.Flat()).Add(new SoftShadow { m_Size = new(body.Size.X, body.Size.Z) });

        var renderers = piece.GetAll<Renderer>();
        piece.Add(new Highlightable(renderers));
        return piece.Add(new FurniturePlacingMode
        {
            m_Furniture = piece,
            m_Renderers = renderers,
            m_PhysicalColliders = piece.GetAll<Collider>().FindAll(collider => !collider.IsTrigger),
            m_PlacingCollider = piece.AddChild(new Node("Room") { Layer = LayerMask.IgnoreRaycast })
                .AddTrigger(body.Including(zone ?? body)),
            m_InteractionZoneCanvas = zone is { } floor ? AddZone(piece, floor) : null,
            m_PlacingTag = surfaces.Length > 0 ? surfaces : [Tags.Floor],
            m_ExcludeTag = [Tags.Floor, Tags.StorageFloor, Tags.Ceiling],
            m_PositionOffset = new(0, hangs ? body.Size.Y : 0.05f, 0),
        });
    }

    /// <summary>The strip of floor along the front of a body.</summary>
    public static Bounds InFront(this Bounds body, float depth) =>
        new(body.Min with { Z = body.Max.Z }, new(body.Max.X, body.Min.Y, body.Max.Z + depth));

    private static Node AddZone(Node piece, Bounds floor)
    {
        var zone = piece.AddLoose("Zone", s_Zone, floor.Center.Flat());
        zone.LocalScale = floor.Size with { Y = 1 };
        zone.Active = false;
        return zone;
    }
}
