namespace LarderLane.Engine.Navigation;

/// <summary>A* over a floor map, pulled straight afterwards. It keeps its working memory between searches.</summary>
internal sealed class PathFinder(FloorMap map)
{
    // Trusting the estimate a little too much spares most of the search, and the straightening hides the price.
    private const float Haste = 1.2f;

    private readonly Visit[] m_Visits = new Visit[map.CellCount];
    private readonly PriorityQueue<int, float> m_Open = new();
    private readonly List<(Vector3 Point, float Cost)> m_Steps = [];
    private int m_Search;

    /// <summary>
    /// Fills in the corners of a way, the first to walk to last. The way ends as near the target as anyone can stand.
    /// </summary>
    public void Find(Vector3 from, Vector3 target, List<Vector3> corners)
    {
        corners.Clear();
        target = map.Nearest(target, Footing.Furniture);
        if (map.IsClear(from, target))
        {
            corners.Add(target);
            return;
        }

        int goal = map.CellAt(target);
        int reached = Search(map.CellAt(map.Nearest(from, Footing.Wall)), goal);
        m_Steps.Clear();
        for (int cell = reached; cell >= 0; cell = m_Visits[cell].Previous)
            m_Steps.Add((cell == goal ? target : map.CenterOf(cell), m_Visits[cell].Cost));
        Straighten(corners);
    }

    /// <summary>The goal, or the cell nearest to it if walls shut it off.</summary>
    private int Search(int start, int goal)
    {
        m_Search++;
        m_Open.Clear();
        m_Open.Enqueue(start, 0);
        m_Visits[start] = new(m_Search, 0, Previous: -1);
        var target = map.CenterOf(goal);
        var (nearest, nearestDistance) = (start, float.MaxValue);

        while (nearest != goal && m_Open.TryDequeue(out int cell, out _))
        {
            if (m_Visits[cell].Closed)
                continue;

            m_Visits[cell].Closed = true;
            var center = map.CenterOf(cell);
            float distance = Vector3.DistanceSquared(center, target);
            if (distance < nearestDistance && map[cell] < Footing.Furniture)
            {
                nearest = cell;
                nearestDistance = distance;
            }
            Expand(cell, target - center);
        }
        return nearest;
    }

    private void Expand(int cell, Vector3 toTarget)
    {
        // The three by three cells around it. A diagonal step may not cut the corner of a wall.
        for (int i = 0; i < 9; i++)
        {
            var (x, z) = (i % 3 - 1, i / 3 - 1);
            int next = cell + z * map.Columns + x;
            ref var visit = ref m_Visits[next];
            bool known = visit.Search == m_Search;
            if ((known && visit.Closed) || IsWall(next) || IsWall(cell + x) || IsWall(next - x))
                continue;

            var step = new Vector3(x, 0, z) * FloorMap.CellSize;
            float cost = m_Visits[cell].Cost + step.Length() * ((int)map[cell] + (int)map[next]) / 2;
            if (known && visit.Cost <= cost)
                continue;

            visit = new(m_Search, cost, cell);
            m_Open.Enqueue(next, cost + Haste * Vector3.Distance(step, toTarget));
        }
    }

    private bool IsWall(int cell) => map[cell] == Footing.Wall;

    // A corner is dropped where the straight way past it costs no more than the steps did.
    private void Straighten(List<Vector3> corners)
    {
        var kept = m_Steps[0];
        corners.Add(kept.Point);
        for (int i = 2; i < m_Steps.Count; i++)
        {
            if (map.CostOf(kept.Point, m_Steps[i].Point) <= kept.Cost - m_Steps[i].Cost + FloorMap.CellSize)
                continue;

            kept = m_Steps[i - 1];
            corners.Add(kept.Point);
        }
    }

    private record struct Visit(int Search, float Cost, int Previous, bool Closed = false);
}
