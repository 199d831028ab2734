using LarderLane.Content.Scenes;
using LarderLane.Content.Screens.Controls;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Playing;

public sealed partial class ScriptedPlayer
{
    private const float CornerReach = 0.25f;
    private const int PatientFrames = 45;
    private const float BayRadius = 1.3f;

    /// <summary>On the pavement, clear of a delivery's heap of boxes.</summary>
    public static Vector3 BeforeTheBay => StorePlan.DeliveryPoint - Vector3.UnitZ * 2.1f;

    /// <summary>Whether the run key is held on every way.</summary>
    public bool Runs { get; set; }

    public Vector3 Position => PlayerInteraction.Instance.Node.Position;
    public Node Eyes => PlayerInteraction.Instance.m_MainCamera;

    /// <summary>Moves the mouse until the aim dot is on a point.</summary>
    public ScriptedPlayer LookAt(Vector3 point)
    {
        TurnToward(point);
        game.Frames(2);
        return this;
    }

    /// <summary>Looks at the middle of an object's collider.</summary>
    public ScriptedPlayer LookAt(Node target) => LookAt(CenterOf(target));

    /// <summary>Walks around walls and furniture to a point, or as near to it as there is room to stand.</summary>
    public ScriptedPlayer WalkTo(Vector3 target, float within = 0.12f) => TryWalkTo(target, within)
        ? this
        : throw new TimeoutException($"Stuck at {Position} on the way to {target}.");

    public bool TryWalkTo(Vector3 target, float within = 0.12f)
    {
        for (int attempt = 0; attempt < 6; attempt++)
        {
            if (attempt > 0)
                GetAround(attempt);
            if (Follow(WayTo(target), within))
                return true;
        }
        return false;
    }

    /// <summary>Walks up to an object from the side that it faces, and looks at it.</summary>
    public ScriptedPlayer Face(Node target, float distance = 1.1f) =>
        WalkTo(CenterOf(target) + target.Forward.Flat().Normalized() * distance).LookAt(target);

    public static Vector3 CenterOf(Node target) => target.Get<Collider>()?.Shape.Center ?? target.Position;

    private void TurnToward(Vector3 point)
    {
        var (now, wanted) = (Eyes.Rotation.ToEuler(), Rotations.Look(point - Eyes.Position).ToEuler());
        float degreesPerPixel = KeyBindings.LookPerPixel * SaveManager.Instance.Settings.MouseSensitivity * 100;
        float yaw = PlayerInteraction.Instance.Node.Rotation.ToEuler().Y;
        var turn = new Vector2(Rotations.Delta(yaw, wanted.Y), wanted.X - now.X);
        Post(new(InputKind.Look, Vector: turn / degreesPerPixel));
    }

    /// <summary>The corners from the last to the first, round a delivery that lies in the way.</summary>
    private List<Vector3> WayTo(Vector3 target)
    {
        var grid = NavGrid.Instance;
        var corners = grid.FindWay(Position, target);
        bool crossesBay = !IsInBay(Position.Flat()) && !IsInBay(corners[0])
            && corners.Zip([.. corners.Skip(1), Position.Flat()]).Any(leg => Enumerable.Range(0, 20)
                .Any(step => IsInBay(Vector3.Lerp(leg.First, leg.Second, step / 20f))));
        return crossesBay && SaveManager.Instance.Progression.BoxDatas.Exists(box => IsInBay(box.Transform.Position))
            ? [.. grid.FindWay(BeforeTheBay, target), .. grid.FindWay(Position, BeforeTheBay)]
            : corners;
    }

    private static bool IsInBay(Vector3 point) => Vector3.Distance(point, StorePlan.DeliveryPoint) < BayRadius;

    private bool Follow(List<Vector3> corners, float within)
    {
        float DistanceTo(Vector3 point) => Vector3.Distance(Position.Flat(), point);

        float nearest = float.MaxValue;
        int framesInVain = 0;
        if (Runs)
            Post(new(InputKind.KeyDown, Key.Shift));
        while (DistanceTo(corners[0]) > within && framesInVain < PatientFrames)
        {
            if (corners.Count > 1 && DistanceTo(corners[^1]) < CornerReach)
            {
                corners.RemoveAt(corners.Count - 1);
                nearest = float.MaxValue;
            }

            TurnToward(corners[^1] with { Y = Eyes.Position.Y - 0.2f * DistanceTo(corners[^1]) });
            Post(new(InputKind.KeyDown, Key.W));
            game.Frames();
            framesInVain++;
            if (DistanceTo(corners[^1]) < nearest - 0.05f)
            {
                nearest = DistanceTo(corners[^1]);
                framesInVain = 0;
            }
        }

        Post(new(InputKind.KeyUp, Key.W));
        Post(new(InputKind.KeyUp, Key.Shift));
        game.Frames(2);
        return framesInVain < PatientFrames;
    }

    // The map knows nothing of loose boxes: step aside, to the left and to the right in turn, and jump.
    private void GetAround(int attempt)
    {
        var side = attempt % 2 == 0 ? Key.A : Key.D;
        Post(new(InputKind.KeyDown, side));
        game.Seconds(0.15f * attempt);
        Post(new(InputKind.KeyUp, side));
        Tap(Key.Space);
    }
}
