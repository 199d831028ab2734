/*
 * Swings a door between two poses and shows the player a matching hint. A key press near the door,
 * or a direct use, flips the open flag through InstantInteract, and Update then eases the angles
 * toward the chosen pose over many frames. The trigger callbacks record whether the player is
 * near, which both the key and the hint depend on.
 */
using LarderLane.Game.Floor.Interactions;

namespace LarderLane.Game.People.Street;

/// <summary>
/// A door that swings about its object when the player stands in its trigger and presses E. Those who play without a
/// keyboard aim at it and use it.
/// </summary>
public sealed class Door : Component, IUpdate, ITriggerListener, IInputListener, IInteractable
{
    /// <summary>
    /// Easing covers a share of the remaining gap each frame and so hardly ever lands exactly;
    /// below this distance Update stops turning the door.
    /// </summary>
    private const float RestingAngle = 0.01f;

#pragma warning disable IDE1006 // Names that the game's design fixes, spelt as it spells them.
    private bool trig;
    private bool open;
    private Vector3 defaulRot;
    private Vector3 openRot;
#pragma warning restore IDE1006
    /// <summary>
    /// The eased angles are kept here because angles read back from a rotation can come out in
    /// another, equivalent form.
    /// </summary>
    private Vector3 m_Angles;

    public float smooth { get; init; } = 2;
    public float DoorOpenAngle { get; init; } = 85;
    public required Text txt { get; init; }
    public required LocalizationEntry m_OpenHint { get; init; }
    public required LocalizationEntry m_CloseHint { get; init; }

    public InteractactableType Type => InteractactableType.DOOR;
    public bool ContinousInteraction => false;
    public InteractionType InteractionType => InteractionType.INSTANT;
    public string InstantInteractionHint => open ? "_close" : "_open";

    int IInputListener.Priority => 0;

    public bool InstantInteract()
    {
        open = !open;
        ShowHint();
        return false;
    }

    public bool Handle(in InputEvent input)
    {
        // The key counts only near the door and while game time runs.
        if (trig && Time.Scale > 0 && input is { Kind: InputKind.KeyDown, Key: Key.E })
            InstantInteract();
        return false;
    }

    public void Update()
    {
        var target = open ? openRot : defaulRot;
        if (Vector3.Distance(m_Angles, target) < RestingAngle)
            return;

        // With smooth at 2 and a frame of 0.02 seconds, 4% of the gap is covered: 85 shrinks to
        // 81.6, then less each frame.
        m_Angles = Vector3.Lerp(m_Angles, target, Time.Delta * smooth);
        Node.Rotation = Rotations.Euler(m_Angles);
    }

    public void OnTriggerEnter(Collider other) => Notice(other, near: true);

    public void OnTriggerExit(Collider other) => Notice(other, near: false);

    protected override void Start()
    {
        // The pose at the start is taken as the closed one, and the open pose is measured from it.
        m_Angles = defaulRot = Node.Rotation.ToEuler();
        openRot = defaulRot + new Vector3(0, DoorOpenAngle, 0);
        ShowHint();
    }

    protected override void OnEnable() => Runtime.Current.Input.Listen(this);

    protected override void OnDisable() => Runtime.Current.Input.StopListening(this);

    private void Notice(Collider other, bool near)
    {
        // Others who pass through the trigger must not change the hint or enable the key.
        if (other.Node.Tag != Tags.Player)
            return;

        trig = near;
        ShowHint();
    }

    private void ShowHint()
    {
        txt.Visible = trig && !Runtime.Current.Input.TouchMode;
        txt.Show(open ? m_CloseHint : m_OpenHint);
    }
}
