using LarderLane.Game.Shell.Hud;
using LarderLane.Playtest.Playing;

namespace LarderLane.Tests.Support;

/// <summary>A game that is nothing but widgets.</summary>
public static class TestScreen
{
    public static TestGame Of(params Widget[] widgets) =>
        TestGame.With(root => root.Add(new ScreenCanvas { Children = widgets }));

    /// <summary>What a player reads in those of these texts that are showing.</summary>
    public static IEnumerable<string> Read(params Text[] texts) =>
        texts.Where(text => text.IsShowing).Select(text => text.PlainValue);

    /// <summary>The bar that tells of the save file, in either scene.</summary>
    public static Text? SaveNotice => Scene.Find<UITipBar>()?.m_TipTxt;

    /// <summary>
    /// Plays steps parted by spaces: a key, with ^ for Command and + for Shift before it, or 'text' typed.
    /// </summary>
    public static ScriptedPlayer Keys(this ScriptedPlayer player, string steps)
    {
        foreach (string step in steps.Split(' '))
        {
            if (step.StartsWith('\''))
            {
                player.Type(step.Trim('\''));
                continue;
            }
            var modifiers = (step.Contains('^') ? KeyModifiers.Command : 0)
                | (step.Contains('+') ? KeyModifiers.Shift : 0);
            player.Tap(Enum.Parse<Key>(step.TrimStart('^', '+')), modifiers);
        }
        return player;
    }

    public static void Point(this TestGame game, InputKind kind, Vector2 pixel, int pointer = InputEvent.Mouse)
    {
        game.Runtime.Input.Post(new InputEvent(kind, Vector: pixel, Pointer: pointer));
        game.Frames();
    }
}
