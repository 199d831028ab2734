using LarderLane.Content.Scenes;
using LarderLane.Content.Scenes.Floor;

namespace LarderLane.Playtest.Bench;

/// <summary>The places where a player might stand, and the ways that they might look from there.</summary>
internal static class Standpoints
{
    private const int Directions = 6;
    private const float FromWalls = 0.8f;
    private const float ElbowRoom = 0.3f;

    /// <summary>A grid over some rooms and the pavement before them, without the places that are taken.</summary>
    public static List<Spot> In(Bounds rooms, int columns, int rows)
    {
        var (min, max) = (rooms.Min + new Vector3(FromWalls), rooms.Max - new Vector3(FromWalls));
        return
        [
            .. from x in Steps(min.X, max.X, columns)
               from z in Steps(min.Z, max.Z, rows).Append(StreetPlan.NearWalk)
               let eye = new Vector3(x, PlayerSetup.EyeHeight, z)
               where !PhysicsWorld.Current.CheckSphere(eye with { Y = 0.8f }, ElbowRoom, LayerMask.Default)
               from turn in Enumerable.Range(0, Directions)
               select new Spot(eye, turn * 360f / Directions),
        ];
    }

    private static IEnumerable<float> Steps(float first, float last, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(first, last, i / (count - 1f)));
}
