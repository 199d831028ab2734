namespace LarderLane.Engine.Navigation;

public sealed partial class NavAgent
{
    private const float ElbowRoom = 0.5f;
    private const float PassingRoom = 0.72f;
    private const float LookAhead = 1.7f;
    private const float ShuffleSpeed = 0.45f;
    private const float SlowestClosing = 0.1f;
    private const float DeadAhead = 0.02f;
    private const float Eagerness = 3;

    // In metres before a corner.
    private const float VeerEnds = 0.3f;
    private const float VeerFadesOver = 0.5f;
    private const float StandingRoom = 0.6f;

    // To the right of a point and ahead of it, in steps of standing room, the best first.
    private static readonly Vector3[] s_Places =
    [
        default, new(1, 0, 0), new(-1, 0, 0),
        new(0.5f, 0, -1), new(-0.5f, 0, -1), new(1.5f, 0, -1), new(-1.5f, 0, -1),
    ];

    /// <summary>
    /// The point, or a place beside or behind it if someone else stands there or is on the way. When every place is
    /// taken, it is the point after all.
    /// </summary>
    public Vector3 FreePlaceAt(Vector3 point, Quaternion facing)
    {
        foreach (var offset in s_Places)
        {
            var place = point.Flat() + facing.Rotate(offset * StandingRoom);
            if (!IsTaken(place) && m_Grid.Map[place] < Footing.Furniture)
                return place;
        }
        return point;
    }

    private bool IsTaken(Vector3 place)
    {
        foreach (var other in m_Grid.Agents)
        {
            var theirs = other.IsWalking ? other.Destination : other.m_Position;
            if (other != this && Vector3.Distance(theirs, place) < ElbowRoom)
                return true;
        }
        return false;
    }

    /// <summary>
    /// How to veer around the people ahead. It is only ever sideways and fades toward the next corner, so no crowd can
    /// hold a walker back.
    /// </summary>
    private Vector3 Sidestep(Vector3 ahead)
    {
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        float toCorner = Vector3.Distance(m_Position, m_Corners[^1]);
        float veer = 0;
        foreach (var other in m_Grid.Agents)
        {
            var offset = other.m_Position - m_Position;
            if (offset.LengthSquared() > LookAhead * LookAhead || other == this)
                continue;

            var (along, aside) = (Vector3.Dot(offset, ahead), Vector3.Dot(offset, right));
            bool keepsAhead = along > PassingRoom && Vector3.Dot(other.Velocity - Velocity, ahead) > -SlowestClosing;
            if (along < -ElbowRoom / 2 || along > toCorner || MathF.Abs(aside) > PassingRoom || keepsAhead)
                continue;

            // Two who meet head on both keep to their right.
            veer += (aside > DeadAhead ? -1 : 1) * (1 - MathF.Abs(aside) / PassingRoom) * (1 - along / LookAhead);
        }

        float roomToVeer = Math.Clamp((toCorner - VeerEnds) / VeerFadesOver, 0, 1);
        var sidestep = right * Math.Clamp(veer * Eagerness, -1, 1) * roomToVeer;
        if (sidestep == default || !HasRoomToward(sidestep))
            return default;

        m_Strayed = true;
        return sidestep;
    }

    /// <summary>Two who have stopped in the same place shuffle apart.</summary>
    private void MakeRoom(float seconds)
    {
        var away = Vector3.Zero;

        // Two on exactly the same point part by their order in the list.
        var tieBreak = Vector3.UnitX * 0.01f;
        foreach (var other in m_Grid.Agents)
        {
            var offset = m_Position - other.m_Position;
            if (other == this)
                tieBreak = -tieBreak;
            else if (offset.LengthSquared() < ElbowRoom * ElbowRoom && !other.IsWalking && other.Speed > 0)
                away += (offset + tieBreak).Normalized();
        }

        Velocity = away != default && HasRoomToward(away) ? away.Normalized() * ShuffleSpeed : default;
        if (Velocity != default)
            MoveTo(m_Position + Velocity * seconds);
    }

    private bool HasRoomToward(Vector3 direction) =>
        m_Grid.Map[m_Position + direction.Normalized() * FloorMap.CellSize] < Footing.Furniture;
}
