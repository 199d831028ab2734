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
        if (!FirstPersonController.Instance.MovementInteraction || Sees(Eyes.Position, target))
        {
            LookAt(target);
            return true;
        }

        foreach (var place in PlacesAround(target).Where(place => Sees(place + Eyes.LocalPosition, target)).Take(4))
        {
            if (TryWalkTo(place) && Sees(LookAt(target).Eyes.Position, target))
                return true;
        }
        return false;
    }

    private static bool Sees(Vector3 eye, Node target)
    {
        var layers = LayerMask.Default | Layers.Surface | target.Layer;
        return PhysicsWorld.Current.Raycast(eye, CenterOf(target) - eye, FurthestAim, layers) is { Node: var hit }
            && (hit == target || target.Get<Collider>() is null
                && hit.GetInParents<IInteractable>() == target.GetInParents<IInteractable>());
    }

    private IEnumerable<Vector3> PlacesAround(Node target) => s_StandOffs
        .SelectMany(distance => Enumerable.Range(0, 12)
            .Select(i => CenterOf(target).Flat() + Rotations.Yaw(i * 30).Rotate(Vector3.UnitZ * distance))
            .OrderBy(place => Vector3.Distance(place, Position)))
        .Where(place => !PhysicsWorld.Current.CheckSphere(place + Vector3.UnitY * 0.45f, 0.36f, LayerMask.Default)
            && Vector3.Distance(NavGrid.Instance.FindWay(Position, place)[0], place) < 0.05f);
}
