using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;

namespace LarderLane.Playtest.Playing;

public sealed partial class ScriptedPlayer
{
    private const float HologramSeconds = 0.6f;

    /// <summary>The box of either kind in the player's hands.</summary>
    public static Parcel? Carried =>
        Scene.Find<PlayerInteraction>()?.Node.GetAll<Interaction>().Find(mode => mode.Enable)?.Interactable as Parcel;

    /// <summary>Puts the box in hand down on bare floor where the player looks, and fails unless it is down.</summary>
    public ScriptedPlayer PutDown(Parcel box, Vector3 spot)
    {
        Press(ControlNames.Drop).LookAt(spot).Game.Seconds(HologramSeconds);
        game.Expect($"a green hologram of the box on the floor at {spot}", () => box.PlacingMode.AvailablePosition);
        Press(ControlNames.Use);
        game.Expect($"the box put down on the floor at {spot}", () => !PlayerInteraction.Instance.InInteraction);
        return this;
    }

    /// <summary>Whether the player aims at bare floor within reach, with room for the box to stand upright.</summary>
    public bool SeesRoomOnFloor(Parcel box, Vector3 spot)
    {
        // The first thing in the way is the floor, or the hologram that already stands on it.
        var (eye, holder) = (Eyes.Position, PlayerObjectHolder.Instance);
        bool gliding = box.PlacingMode.IsPlacing && Vector3.Distance(box.Node.Position, spot) > 0.1f;
        if (MathF.Abs(spot.Y) > 0.01f || gliding || Vector3.Distance(eye, spot) > holder.m_MaxDistance - 0.1f
            || PhysicsWorld.Current.Raycast(eye, spot - eye, holder.m_MaxDistance, holder.m_PlacingLayer) is not { } hit
            || hit.Collider != box.Collider && Vector3.Distance(hit.Point, spot) > 0.05f)
            return false;

        var size = box.Collider.Shape.HalfSize;
        var upright = Rotations.Yaw(box.Node.Rotation.ToEuler().Y);
        var margin = new Vector3(0.15f, 0, 0.15f);
        var room = new OrientedBox(spot + Vector3.UnitY * (size.Y + 0.03f), upright, size + margin);
        List<Collider> inTheWay = [];
        PhysicsWorld.Current.Overlap(room, inTheWay);
        return inTheWay.TrueForAll(other => other.IsTrigger || other == box.Collider)
            && Vector3.Distance(Position.Flat(), spot.Flat()) > size.Length() + 0.5f;
    }
}
