namespace LarderLane.Game.Floor.Player;

/// <summary>Shows the dot that the player aims with, for as long as they can look around.</summary>
public sealed class PlayerAimCanvas : Singleton<PlayerAimCanvas>
{
    public required Widget m_AimIndicator { get; init; }

    public bool EnableAimIndicator
    {
        set => m_AimIndicator.Visible = value;
    }

    protected override void Start() => PlayerController.Instance.onControllerEnabled +=
        (enable, includeCamera) => EnableAimIndicator = enable || !includeCamera;
}
