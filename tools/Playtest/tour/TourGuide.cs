using LarderLane.Content.Scenes.Floor;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Tour;

/// <summary>What an area uses to set its scene, choose a view and take its pictures.</summary>
public sealed class TourGuide(PlaytestGame game, string area)
{
    private Node? m_Tripod;

    public PlaytestGame Game => game;
    public ScriptedPlayer Player => game.Player;
    public Runtime Runtime => game.Runtime;
    public Node Root => game.Root;
    public int Shots { get; private set; }

    public void Frames() => game.Frames();

    public void Seconds(float seconds) => game.Seconds(seconds);

    public void Until(Func<bool> condition, float seconds = 60) => game.Until(condition, seconds);

    /// <summary>Plays on while a step takes effect; a picture of a step that did not happen would be a lie.</summary>
    public void Expect(string step, Func<bool> happened, float seconds = 2) =>
        game.Expect($"{area}: {step}", happened, seconds);

    /// <summary>Waits for a screen, a menu or a message to show.</summary>
    public void ExpectScreen(string what, Widget screen) =>
        Expect($"the {what} shown", () => screen.IsShowing && screen.Alpha > 0.9f);

    /// <summary>Looks through a camera of the tour's own, until <see cref="LookAsPlayer"/>.</summary>
    public void LookFrom(Vector3 position, Vector3 target)
    {
        LookAsPlayer();
        m_Tripod = Root.AddChild("Tour camera");
        m_Tripod.SetPose(position, Rotations.Look(target - position));
        m_Tripod.Add(new Camera { Priority = int.MaxValue });
    }

    public void LookAsPlayer() => m_Tripod?.Destroy();

    /// <summary>Takes a picture from the eye height of someone who stands at this X and Z.</summary>
    public void Shot(string name, Vector2 from, Vector3 toward)
    {
        LookFrom(new(from.X, PlayerSetup.EyeHeight, from.Y), toward);
        Shot(name);
    }

    /// <summary>Plays one frame and saves it as "area-name.png". Text on it that cannot be read is an error.</summary>
    public void Shot(string name)
    {
        game.Frames();
        game.Shot($"{area}-{name}");
        Shots++;
        foreach (string problem in TextAudit.Problems())
            Log.Error($"{area}-{name}: {problem}");
    }
}
