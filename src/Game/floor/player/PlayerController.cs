using LarderLane.Game.State.Days;

namespace LarderLane.Game.Floor.Player;

/// <summary>The switch with which screens, counters and the day's end take control from the player.</summary>
public sealed class PlayerController : Singleton<PlayerController>
{
#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    /// <summary>Whether control is on, and whether that goes for the camera too.</summary>
    public event Action<bool, bool>? onControllerEnabled;
#pragma warning restore IDE1006

    public required Node m_PlayerResetTransform { get; init; }

    public void EnableController(bool enable, bool includeCamera)
    {
        PlayerTouchInput.ins.MoveEnabled = enable;
        onControllerEnabled?.Invoke(enable, includeCamera);
    }

    /// <summary>Stands the player on a point, facing its way and looking up or down as it is pitched.</summary>
    public void MoveTo(Node point)
    {
        var angles = point.Rotation.ToEuler();
        Node.SetPose(point.Position, Rotations.Yaw(angles.Y));
        FirstPersonController.Instance.Pitch = angles.X;
    }

    protected override void OnCreate()
    {
        var clock = DayCycleManager.Instance;
        clock.OnDayFinished += OnDayFinished;
        clock.OnStartedNewDay += () => EnableController(true, true);
    }

    private void OnDayFinished()
    {
        EnableController(false, true);
        MoveTo(m_PlayerResetTransform);
    }
}
