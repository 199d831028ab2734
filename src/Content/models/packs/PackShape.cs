namespace LarderLane.Content.Models.Packs;

/// <summary>The form of a pack, whatever its size: an outline drawn up through rings. It has no bottom.</summary>
public sealed record PackShape(Vector2[] Outline, params Ring[] Rings)
{
    private const int MiddlingRings = 4;
    private const int FarTriangles = 10;

    public Stance Stance { get; init; }

    public bool IsRound => Outline != Outlines.Square && Outline != Outlines.Cushion;

    /// <summary>The share of the width that can be read from the front.</summary>
    public float Legible => Outline == Outlines.Square ? 0.86f : IsRound ? 0.74f : 0.78f;

    public Coat Lid => Rings[^1].Above;

    /// <summary>The next simpler form, to be seen from farther away; none once it is as simple as a box.</summary>
    public PackShape? Coarser => Triangles switch
    {
        <= FarTriangles => null,
        <= 44 => Far(),
        _ => Middling(),
    };

    private int Triangles => Outline.Length * 2 * (Rings.Length - 1) + Outline.Length - 2
        - (Rings[^1].Width == 0 ? 2 * Outline.Length - 2 : 0);

    /// <summary>Drops the rings that bend the silhouette least.</summary>
    private PackShape Middling()
    {
        List<Ring> rings = [.. Rings];
        while (rings.Count > MiddlingRings)
            rings.RemoveAt(Enumerable.Range(1, rings.Count - 2).MinBy(i => Bend(rings[i - 1], rings[i], rings[i + 1])));
        return new(IsRound ? Outlines.Hexagon : Outlines.Square, [.. rings]);
    }

    /// <summary>A box, or for what narrows at the top a three-sided tower with a point.</summary>
    private PackShape Far()
    {
        var (foot, top) = (new Ring(0, 0.94f, Coat.Main), Rings[^1]);
        if (top.Width > 0.7f)
            return new(Outlines.Square, foot, top with { Depth = MathF.Max(top.Depth, 0.5f) });

        var shoulder = Rings.Last(ring => ring.Width > 0.7f);
        return new(Outlines.Triangle, foot, shoulder, new(1, 0, Lid));
    }

    private static float Bend(Ring below, Ring ring, Ring above)
    {
        float Area(Func<Ring, float> girth) => MathF.Abs((girth(ring) - girth(below)) * (above.Height - below.Height)
            - (girth(above) - girth(below)) * (ring.Height - below.Height));
        return Area(each => each.Width) + Area(each => each.Depth);
    }
}
