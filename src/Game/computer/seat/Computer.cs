/*
 * Lets the player sit down at the store's computer or carry it elsewhere, and keeps its pose in
 * the save. InstantInteract switches to the screen's camera, and HoldingInteract starts placing.
 * ComputerInteraction ends either mode, by calling Back or PlaceComputer.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Shell.Host;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Seat;

/// <summary>The store's computer, which the player can sit down at or move.</summary>
public sealed class Computer : Component, IInteractable
{
    /// <summary>
    /// Compared with a squared length, so a saved position within about 0.00001 of the origin
    /// counts as not yet set.
    /// </summary>
    private const float UnsetPlace = 1e-10f;

    /// <summary>The player sat down (true) or stood up (false).</summary>
    public event Action<bool>? OnOpenChanged;

    /// <summary>The camera's object, which is active only while the player is seated.</summary>
    public required Node m_PCCam { get; init; }

    /// <summary>Where the player stands after getting up.</summary>
    public required Node m_PlayerPosition { get; init; }

    public required FurniturePlacingMode m_PlacingMode { get; init; }
    public required WorldCanvas m_Screen { get; init; }
    public required Button m_StandUpButton { get; init; }

    public InteractactableType Type => InteractactableType.COMPUTER;
    public bool ContinousInteraction => true;
    public InteractionType InteractionType => InteractionType.BOTH;
    public string InstantInteractionHint => "_interact";
    public string HoldingInteractionHint => "_carryHold";

    /// <summary>
    /// No separate flag is kept: the camera's active state tells whether the player is seated.
    /// Switching the camera on its own would leave the screen and the touch controls out of step.
    /// </summary>
    public bool OpenPC
    {
        get => m_PCCam.Active;
        set
        {
            m_PCCam.Active = m_Screen.Interactive = value;
            PlayerTouchInput.ins.ShowControls = !value;
            OnOpenChanged?.Invoke(value);
            if (value)
                SendToAndroid.ReportScreen(SendToAndroid.ShopScene);
        }
    }

    private static TransformData m_TransformData => SaveManager.Instance.Progression.ComputerTransform;

    public bool InstantInteract()
    {
        OpenPC = true;
        PlayerController.Instance.EnableController(enable: false, includeCamera: true);
        return true;
    }

    public bool HoldingInteract()
    {
        // ComputerInteraction chooses its hints from this flag in OnEnable, so it has to be set
        // before that mode is enabled.
        ComputerInteraction.Instance.PlacingMode = true;
        StartPlacingMode();
        return true;
    }

    /// <summary>
    /// The controller stays off here; ComputerInteraction.OnCancel turns it on again after the
    /// move.
    /// </summary>
    public void Back()
    {
        OpenPC = false;
        PlayerController.Instance.MoveTo(m_PlayerPosition);
    }

    public void StartPlacingMode() => FurniturePlacer.Instance.StartPlacingMode(m_PlacingMode);

    public void PlaceComputer() => m_TransformData.Record(Node);

    protected override void Start()
    {
        // With nothing saved yet, the scene's own pose becomes the first record; otherwise the
        // computer moves to its saved place.
        if (m_TransformData.Position.LengthSquared() < UnsetPlace)
            PlaceComputer();
        else
            Node.SetPose(m_TransformData.Position, m_TransformData.Rotation);
    }
}
