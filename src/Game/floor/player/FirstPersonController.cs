/*
 * Moves the player's body and turns the view from the current input. Update first settles the
 * vertical speed, using the ground check of the frame before, then checks the ground anew and
 * moves; LateUpdate turns the view. A jump only sets _verticalVelocity, which gravity wears down
 * over the following frames. Movement and view have separate switches, which PlayerController's
 * event sets.
 */
using LarderLane.Game.Shell.Host;

namespace LarderLane.Game.Floor.Player;

/// <summary>Walks, runs, jumps and turns the player.</summary>
public sealed class FirstPersonController : Singleton<FirstPersonController>, IUpdate, ILateUpdate
{
#pragma warning disable IDE1006 // Tuning names that the game's design fixes, spelt as it spells them.
    private const float _threshold = 0.01f;
    private const float _terminalVelocity = 53;
#pragma warning restore IDE1006
    private const float SpeedTolerance = 0.1f;
    private const float RestingVelocity = -1;

#pragma warning disable IDE1006 // Names that the game's design fixes, spelt as it spells them.
    private float _verticalVelocity = RestingVelocity;
    private float _jumpTimeoutDelta;
#pragma warning restore IDE1006
    /// <summary>
    /// What Move applies in this frame, whereas _verticalVelocity is the speed reached at the
    /// frame's end.
    /// </summary>
    private float m_FrameVerticalVelocity = RestingVelocity;

    public required CharacterController _controller { get; init; }
    public required InputActions m_InputActions { get; init; }
    public required Node m_CameraPivot { get; init; }
    public required LayerMask GroundLayers { get; init; }
    public float MoveSpeed { get; init; } = 4;
    public float SprintSpeed { get; init; } = 6;
    public float RotationSpeed { get; init; } = 1;
    public float SpeedChangeRate { get; init; } = 10;
    public float JumpHeight { get; init; } = 1.2f;
    public float m_Gravity { get; init; } = -15;
    public float JumpTimeout { get; init; } = 0.1f;
    public float GroundedOffset { get; init; } = -0.14f;
    public float GroundedRadius { get; init; } = 0.5f;
    public float TopClamp { get; init; } = 90;
    public float BottomClamp { get; init; } = -90;

    public bool Grounded { get; private set; } = true;
    public bool MovementInteraction { get; set; } = true;
    public bool CameraInteraction { get; set; } = true;

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Clamp(value, BottomClamp, TopClamp);
            m_CameraPivot.LocalEulerAngles = new Vector3(field, 0, 0);
        }
    }

    public void Update()
    {
        ApplyGravity();
        CheckGround();
        if (MovementInteraction)
            Move();
    }

    public void LateUpdate()
    {
        // The threshold meets a squared length, so look input shorter than 0.1 is ignored.
        if (!CameraInteraction || m_InputActions.Look.LengthSquared() < _threshold)
            return;

        var turn = m_InputActions.Look * RotationSpeed * Time.Delta;
        Pitch += turn.Y;
        // Yaw turns the whole body but pitch only the camera pivot, so looking up or down does not
        // tilt the walking direction.
        Node.Rotation = Rotations.Yaw(turn.X) * Node.Rotation;
    }

    protected override void Start()
    {
        _jumpTimeoutDelta = JumpTimeout;
        m_InputActions.onJump += Jump;
        PlayerController.Instance.onControllerEnabled += OnControllerEnabled;
        SendToAndroid.ReportScreen(SendToAndroid.GameScene);
    }

    private void OnControllerEnabled(bool enable, bool includeCamera)
    {
        MovementInteraction = enable;
        // Without includeCamera the view keeps its present state, whether movement goes on or off.
        if (includeCamera)
            CameraInteraction = enable;
    }

    private void Jump()
    {
        // The launch speed that gravity uses up just at JumpHeight: with 1.2 and -15 it is the
        // square root of 36, so 6 metres a second.
        if (Grounded && _jumpTimeoutDelta <= 0 && MovementInteraction)
            _verticalVelocity = MathF.Sqrt(JumpHeight * -2 * m_Gravity);
    }

    // A jump leaves the ground at once, though the ground check still touches it for the first few centimetres.
    private void ApplyGravity()
    {
        if (Grounded && _verticalVelocity <= 0)
        {
            // The timeout runs down only while resting on the ground and starts over in the air,
            // so each landing is followed by a short wait before the next jump.
            _jumpTimeoutDelta = MathF.Max(_jumpTimeoutDelta - Time.Delta, 0);
            m_FrameVerticalVelocity = _verticalVelocity;
            return;
        }

        _jumpTimeoutDelta = JumpTimeout;
        float before = _verticalVelocity;
        _verticalVelocity = MathF.Max(_verticalVelocity + m_Gravity * Time.Delta, -_terminalVelocity);
        // The controller has stopped rising although the speed still points up, so something is
        // overhead. Frames that count as grounded are left out, as the controller may not have
        // begun to rise at takeoff.
        bool hitHead = !Grounded && _verticalVelocity > 0 && _controller.Velocity.Y <= 0;
        if (hitHead)
            _verticalVelocity = 0;

        // The mean of the frame, so that a jump rises to its height at any frame rate.
        m_FrameVerticalVelocity = hitHead ? 0 : (before + _verticalVelocity) / 2;
    }

    private void CheckGround()
    {
        // The offset is negative, so the centre lies 0.14 above the node and the sphere reaches
        // 0.36 below it.
        var center = Node.Position - Vector3.UnitY * GroundedOffset;
        bool grounded = PhysicsWorld.Current.CheckSphere(center, GroundedRadius, GroundLayers);
        // Only the change from air to ground resets the speed; doing so in every grounded frame
        // would cancel a jump at takeoff.
        if (grounded && !Grounded)
            _verticalVelocity = RestingVelocity;
        Grounded = grounded;
    }

    private void Move()
    {
        var input = m_InputActions.Move;
        var direction = (Node.Right * input.X + Node.Forward * input.Y).Normalized();
        _controller.Move((direction * Speed(input) + Vector3.UnitY * m_FrameVerticalVelocity) * Time.Delta);
    }

    private float Speed(Vector2 input)
    {
        float target = input == Vector2.Zero ? 0 : m_InputActions.Sprint ? SprintSpeed : MoveSpeed;
        float current = _controller.Velocity.Flat().Length();
        if (MathF.Abs(current - target) <= SpeedTolerance)
            return target;

        float magnitude = m_InputActions.AnalogMovement ? MathF.Min(input.Length(), 1) : 1;
        // Closes part of the gap in each frame: from 0 toward 4, with a rate of 10 and a frame of
        // 0.02 seconds, the result is 0.8. The cap of 1 keeps a long frame from overshooting.
        return MathF.Round(float.Lerp(current, target * magnitude, MathF.Min(Time.Delta * SpeedChangeRate, 1)), 3);
    }
}
