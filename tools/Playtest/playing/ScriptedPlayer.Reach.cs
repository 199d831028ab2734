using LarderLane.Game;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;

namespace LarderLane.Playtest.Playing;

public sealed partial class ScriptedPlayer
{
    private const float FurthestAim = 2.2f;

    private static readonly float[] s_StandOffs = [1.1f, 1.6f, 0.7f];

    /// <summary>Goes where an object can be seen and reached from, unless that is here, and looks at it.</summary>
    public ScriptedPlayer Reach(Node target) =>
        TryReach(target) ? this : throw new TimeoutException($"There is nowhere to reach {target} from.");

    public bool TryReach(Node target)
    {
        if (TryAim(target))
            return true;
        if (!FirstPersonController.Instance.MovementInteraction)
        {
            LookAt(target);
            return true;
        }

        return PlacesToSee(target).Take(4).Any(place => TryWalkTo(place) && TryAim(target));
    }

    /// <summary>Takes a box from the ground, or from a rack slot, and says whether the hands are full now.</summary>
    public bool TryPickUp(Node target)
    {
        if (TryReach(target) && PlayerInteraction.Instance.CurrentInteractable?.Node == target)
            Press(ControlNames.Use);
        return PlayerInteraction.Instance.InInteraction;
    }

    private bool TryAim(Node target)
    {
        if (PointsOn(target).Where(point => Sees(Eyes.Position, point, target)).ToList() is not [var point, ..])
            return false;

        LookAt(point);
        return Sees(Eyes.Position, Eyes.Position + Eyes.Forward, target);
    }

    /// <summary>The middle, and for something set into a frame, such as a slot, its front and its top.</summary>
    private static Vector3[] PointsOn(Node target)
    {
        var (middle, inside) = (CenterOf(target), (target.Get<Collider>()?.m_Size ?? Vector3.Zero) * 0.48f);
        return [middle, middle + target.Forward * inside.Z, middle + target.Up * inside.Y];
    }

    private static bool Sees(Vector3 eye, Vector3 point, Node target)
    {
        var layers = LayerMask.Default | Layers.Surface | target.Layer;
        return PhysicsWorld.Current.Raycast(eye, point - eye, FurthestAim, layers) is { Node: var hit }
            && (hit == target || target.Get<Collider>() is null
                && hit.GetInParents<IInteractable>() == target.GetInParents<IInteractable>());
    }

    private IEnumerable<Vector3> PlacesToSee(Node target) => s_StandOffs
        .SelectMany(distance => Enumerable.Range(0, 12)
            .Select(i => CenterOf(target).Flat() + Rotations.Yaw(i * 30).Rotate(Vector3.UnitZ * distance))
            .OrderBy(place => Vector3.Distance(place, Position)))
        .Where(place => PointsOn(target).Any(point => Sees(place + Eyes.LocalPosition, point, target))
            && !PhysicsWorld.Current.CheckSphere(place + Vector3.UnitY * 0.45f, 0.36f, LayerMask.Default)
            && Vector3.Distance(NavGrid.Instance.FindWay(Position, place)[0], place) < 0.05f);
}
