using LarderLane.Game.Shell.Host;

namespace LarderLane.Game.Floor.Player;

/// <summary>Walks, runs, jumps and turns the player.</summary>
public sealed class FirstPersonController : Singleton<FirstPersonController>, IUpdate, ILateUpdate
{
    private const float _threshold = 0.01f;
    private const float _terminalVelocity = 53;
    private const float SpeedTolerance = 0.1f;
    private const float RestingVelocity = -1;

    private float _verticalVelocity = RestingVelocity;
    private float _jumpTimeoutDelta;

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
        if (!CameraInteraction || m_InputActions.Look.LengthSquared() < _threshold)
            return;

        var turn = m_InputActions.Look * RotationSpeed * Time.Delta;
        Pitch += turn.Y;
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
        if (includeCamera)
            CameraInteraction = enable;
    }

    private void Jump()
    {
        if (Grounded && _jumpTimeoutDelta <= 0 && MovementInteraction)
            _verticalVelocity = MathF.Sqrt(JumpHeight * -2 * m_Gravity);
    }

    private void ApplyGravity()
    {
        if (Grounded)
        {
            _jumpTimeoutDelta = MathF.Max(_jumpTimeoutDelta - Time.Delta, 0);
            return;
        }

        _jumpTimeoutDelta = JumpTimeout;
        _verticalVelocity = MathF.Max(_verticalVelocity + m_Gravity * Time.Delta, -_terminalVelocity);
        bool hitHead = _verticalVelocity > 0 && _controller.Velocity.Y <= 0;
        if (hitHead)
            _verticalVelocity = 0;
    }

    private void CheckGround()
    {
        var center = Node.Position - Vector3.UnitY * GroundedOffset;
        bool grounded = PhysicsWorld.Current.CheckSphere(center, GroundedRadius, GroundLayers);
        if (grounded && !Grounded)
            _verticalVelocity = RestingVelocity;
        Grounded = grounded;
    }

    private void Move()
    {
        var input = m_InputActions.Move;
        var direction = (Node.Right * input.X + Node.Forward * input.Y).Normalized();
        _controller.Move((direction * Speed(input) + Vector3.UnitY * _verticalVelocity) * Time.Delta);
    }

    private float Speed(Vector2 input)
    {
        float target = input == Vector2.Zero ? 0 : m_InputActions.Sprint ? SprintSpeed : MoveSpeed;
        float current = _controller.Velocity.Flat().Length();
        if (MathF.Abs(current - target) <= SpeedTolerance)
            return target;

        float magnitude = m_InputActions.AnalogMovement ? MathF.Min(input.Length(), 1) : 1;
        return MathF.Round(float.Lerp(current, target * magnitude, MathF.Min(Time.Delta * SpeedChangeRate, 1)), 3);
    }
}
