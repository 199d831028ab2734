using LarderLane.Content.Models.Packs;
using LarderLane.Game.State.Records;
using static LarderLane.Game.State.Records.GridLayout3D;

namespace LarderLane.Content.Data;

/// <summary>Works out how units of a given size stand in a box, on a slot and on the belt.</summary>
public static class Packing
{
    private const float Gap = 0.006f;
    private const float BeltCell = 0.12f;
    private const float BeltOverhang = 0.015f;
    private const float LeanDegrees = 55;

    /// <summary>Units may be drawn this much smaller in a box, where nothing stands beside them to compare.</summary>
    private const float LeastScale = 0.8f;

    private static readonly BoxSize[] s_SmallestFirst =
        [BoxSize._15x15x15, BoxSize._20x10x7, BoxSize._20x20x20, BoxSize._30x20x20];

    /// <summary>A full grid of exactly that many units, in the smallest box that takes them.</summary>
    public static GridLayout InBox(Vector3 unit, int count)
    {
        var layouts = s_SmallestFirst.Select(box => InBox(unit, count, box)).ToArray();
        return layouts.FirstOrDefault(layout => layout.scaleMultiplier >= LeastScale, layouts[^1]);
    }

    /// <summary>The grid of up to about two boxes' worth that leaves the least of a slot looking bare.</summary>
    public static GridLayout OnSlot(Vector3 unit, int perBox, Stance stance, DisplayType display)
    {
        var space = Measures.Slot(display);
        if (stance == Stance.Leaning)
            return Leaning(unit, space);

        var room = Vector3.Max(Vector3.One, Vector3.Truncate(space / (unit + new Vector3(Gap, 0, Gap))));

        // From the front it is the height that shows, and from above the depth.
        var (height, depth) = display is DisplayType.FREEZER or DisplayType.CRATE ? (0.3f, 2f) : (0.8f, 0.7f);
        var grid = Grids((int)room.X, stance == Stance.Stacked ? (int)room.Y : 1, (int)room.Z)
            .Where(each => Count(each) <= perBox * Catalogue.MostBoxesOnASlot && each.Z >= MathF.Min(2, room.Z))
            .MaxBy(each => each.X * each.X * MathF.Pow(each.Y, height) * MathF.Pow(each.Z, depth));

        // Thin packs stand close together at the front instead of spreading to the back.
        var spacing = new Vector3(space.X / grid.X, unit.Y, MathF.Min(space.Z / grid.Z, unit.Z * 1.3f + 0.02f));
        return Layout(grid, spacing, forward: (space.Z - spacing.Z * grid.Z) / 2);
    }

    public static (int X, int Y) OnBelt(Vector3 unit) => (Cells(unit.X), Cells(unit.Z));

    /// <summary>Rows that overlap like roof tiles.</summary>
    private static GridLayout Leaning(Vector3 unit, Vector3 space)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(LeanDegrees));
        var (step, footprint) = (unit.Y / sin + Gap, unit.Z * cos + unit.Y * sin);
        var grid = Vector3.Truncate(new(space.X / (unit.X + Gap), 1, (space.Z - footprint) / step + 1));
        var layout = Layout(grid, new(space.X / grid.X, 0, step),
            forward: (space.Z - step * (grid.Z - 1) - unit.Z * cos) / 2 - unit.Y * sin);
        return layout with
        {
            productAngles = new(LeanDegrees, 0, 0),
            firstObjectPosition = layout.firstObjectPosition with { Y = unit.Z / 2 * sin },
        };
    }

    private static GridLayout InBox(Vector3 unit, int count, BoxSize box)
    {
        var space = Measures.Inside(box);
        float Scale(Vector3 grid)
        {
            var ratio = space / ((unit + new Vector3(Gap)) * grid);
            return MathF.Min(1, MathF.Min(ratio.X, MathF.Min(ratio.Y, ratio.Z)));
        }

        var best = Grids(count, count, count).Where(grid => Count(grid) == count).MaxBy(Scale);
        var layout = Layout(best, (space / best) with { Y = unit.Y * Scale(best) }, forward: 0);
        return layout with { boxSize = box, scaleMultiplier = Scale(best) };
    }

    /// <summary>Every number of columns (X), layers (Y) and rows (Z) up to the given ones, flattest first.</summary>
    private static IEnumerable<Vector3> Grids(int columns, int layers, int rows) =>
        from y in Enumerable.Range(1, layers)
        from z in Enumerable.Range(1, rows)
        from x in Enumerable.Range(1, columns)
        select new Vector3(x, y, z);

    private static GridLayout Layout(Vector3 grid, Vector3 spacing, float forward) => new()
    {
        productCount = Count(grid),
        productPlacement = ((int)grid.X, (int)grid.Z),
        spacing = spacing,
        firstObjectPosition = new(spacing.X * (grid.X - 1) / 2, 0, forward - spacing.Z * (grid.Z - 1) / 2),
    };

    private static int Count(Vector3 grid) => (int)(grid.X * grid.Y * grid.Z);

    private static int Cells(float length) => (int)MathF.Ceiling((length - BeltOverhang) / BeltCell);
}
