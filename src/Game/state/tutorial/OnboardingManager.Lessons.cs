namespace LarderLane.Game.State.Tutorial;

// The lessons that stand outside the steps, each given once in a game.
public sealed partial class OnboardingManager
{
    /// <summary>The player has been told about giving too much change.</summary>
    public bool OverChange
    {
        get => Saved.OverChange;
        set => Saved.OverChange = value;
    }

    /// <summary>The player has found the light switch.</summary>
    public bool Lights
    {
        get => Saved.LightsTutorial;
        set => Saved.LightsTutorial = value;
    }

    public bool ShowingLights { get; private set; }

    public void ShowOverChangeWarning() => OverChange = true;

    public void ShowLightsTutorial(bool show)
    {
        ShowingLights = show;
        Lights |= !show;
    }
}
