/*
 * Divides a rectangle of floor into cells and keeps one footing for each. Repaint writes them from
 * the obstacles, and the lookups, Nearest and CostOf read them. Cells are found by X and Z alone,
 * and a point outside the area falls to the closest rim cell, which stays a wall because Repaint
 * leaves the rim out.
 */
namespace LarderLane.Engine.Navigation;

/// <summary>The footing of a flat area, in square cells that are numbered row by row. Its rim is a wall.</summary>
internal sealed class FloorMap
{
    public const float CellSize = 0.2f;

    // A wall as thin as paper must still fill cells from side to side.
    private const float SolidMargin = CellSize * 0.75f;
    private const float TightMargin = 0.38f;

    private readonly Vector3 m_Origin;
    private readonly int m_Rows;
    private readonly Footing[] m_Cells;

    public FloorMap(Bounds area)
    {
        m_Origin = area.Min.Flat();
        // A part of a cell left over at the far side is cut off: 10.1 m gives 50 columns. Repaint
        // and Nearest need at least three columns and three rows, or the clamp in Locate throws.
        Columns = (int)(area.Size.X / CellSize);
        m_Rows = (int)(area.Size.Z / CellSize);
        m_Cells = new Footing[Columns * m_Rows];
        Array.Fill(m_Cells, Footing.Wall);
    }

    public int Columns { get; }
    public int CellCount => m_Cells.Length;

    public Footing this[int cell] => m_Cells[cell];
    public Footing this[Vector3 point] => m_Cells[CellAt(point)];

    /// <summary>The part of the floor whose footing a box can change.</summary>
    public static Bounds ReachOf(OrientedBox box) => box.Grown(TightMargin).Bounds;

    public int CellAt(Vector3 point)
    {
        var (column, row) = Locate(point, inset: 0);
        return row * Columns + column;
    }

    public Vector3 CenterOf(int cell) => CenterOf(cell % Columns, cell / Columns);

    /// <summary>Paints a part of the floor anew, from everything that stands on the floor.</summary>
    public void Repaint(Bounds part, Dictionary<Collider, (OrientedBox Box, Footing Footing)> obstacles)
    {
        var (first, last) = (Locate(part.Min, inset: 1), Locate(part.Max, inset: 1));
        // The part is cleared first because the painting below can only raise a cell. The
        // obstacles must therefore be all that reach into the part, not just the changed ones.
        for (int row = first.Row; row <= last.Row; row++)
            m_Cells.AsSpan(row * Columns + first.Column, last.Column - first.Column + 1).Fill(Footing.Free);

        foreach (var (box, footing) in obstacles.Values)
        {
            var reach = ReachOf(box);
            var (from, to) = (Locate(reach.Min, inset: 1), Locate(reach.Max, inset: 1));
            for (int row = Math.Max(from.Row, first.Row); row <= Math.Min(to.Row, last.Row); row++)
            {
                for (int column = Math.Max(from.Column, first.Column);
                    column <= Math.Min(to.Column, last.Column); column++)
                {
                    // Measured at the height of the box's centre, so that only the distance across
                    // the floor counts.
                    var center = CenterOf(column, row) with { Y = box.Center.Y };
                    float distance = Vector3.Distance(center, box.ClosestPoint(center));
                    // The solid margin of 0.15 m is just over the 0.141 m from a cell's centre to
                    // its corner, so a cell that the box merely touches at that height takes its
                    // footing.
                    var found = distance < SolidMargin ? footing
                        : distance < TightMargin ? Footing.Tight
                        : Footing.Free;
                    ref var cell = ref m_Cells[row * Columns + column];
                    // The costlier footing wins, so the order of the obstacles does not matter.
                    if (found > cell)
                        cell = found;
                }
            }
        }
    }

    /// <summary>The point itself if its footing is better than the limit, or else the nearest such cell.</summary>
    public Vector3 Nearest(Vector3 point, Footing limit)
    {
        if (this[point] < limit)
            return point;

        var (best, bestDistance) = (point, float.MaxValue);
        // The square searched reaches 1 m, then 2 m, 4 m and so on each way. A cell found at 1.3
        // m, in a corner of the first square, does not end the search, as one 1.1 m straight ahead
        // would be nearer. If nothing is found, the point itself comes back.
        for (float reach = 1; bestDistance > reach / 2 && reach < 2 * Columns * CellSize; reach *= 2)
        {
            var (from, to) = (Locate(point - new Vector3(reach), 1), Locate(point + new Vector3(reach), 1));
            for (int row = from.Row; row <= to.Row; row++)
            {
                for (int column = from.Column; column <= to.Column; column++)
                {
                    float distance = Vector3.Distance(point, CenterOf(column, row));
                    if (distance < bestDistance && m_Cells[row * Columns + column] < limit)
                    {
                        best = CenterOf(column, row);
                        bestDistance = distance;
                    }
                }
            }
        }
        return best;
    }

    /// <summary>What the straight way between two points costs; infinity through a wall.</summary>
    public float CostOf(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        // Samples lie less than half a cell apart. Two equal points still give one sample, so
        // there is no division by zero.
        int steps = (int)(length / CellSize * 2) + 1;
        int sum = 0;
        for (int i = 0; i < steps; i++)
        {
            var footing = this[Vector3.Lerp(from, to, (i + 0.5f) / steps)];
            if (footing == Footing.Wall)
                return float.PositiveInfinity;
            sum += (int)footing;
        }
        // The length times the mean footing: 0.5 m takes 6 samples, and with three free and three
        // tight it costs 0.5 * 15 / 6 = 1.25.
        return length * ((float)sum / steps);
    }

    /// <summary>
    /// Free costs 1 and is the least, so one tight sample is enough to make the way unclear.
    /// </summary>
    public bool IsClear(Vector3 from, Vector3 to) => CostOf(from, to) <= Vector3.Distance(from, to);

    private Vector3 CenterOf(int column, int row) => m_Origin + new Vector3(column + 0.5f, 0, row + 0.5f) * CellSize;

    /// <summary>
    /// Cuts down to whole cells, so 0.5 m from the origin is column 2. An inset of 1 keeps the
    /// result off the rim.
    /// </summary>
    private (int Column, int Row) Locate(Vector3 point, int inset) => (
        Math.Clamp((int)((point.X - m_Origin.X) / CellSize), inset, Columns - 1 - inset),
        Math.Clamp((int)((point.Z - m_Origin.Z) / CellSize), inset, m_Rows - 1 - inset));
}
