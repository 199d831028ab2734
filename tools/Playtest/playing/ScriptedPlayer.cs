using LarderLane.Content.Screens.Controls;

namespace LarderLane.Playtest.Playing;

/// <summary>Plays with the keyboard and mouse that a person has, and with nothing else.</summary>
public sealed partial class ScriptedPlayer(SteppedGame game)
{
    public SteppedGame Game => game;

    public static bool IsOffered(string button) => VirtualControls.Instance.Button(button).Offered;

    /// <summary>Taps the key of a named button, as soon as the game offers it.</summary>
    public ScriptedPlayer Press(string button) => Hold(button, until: () => true);

    /// <summary>Holds the key of a named button down until something has happened.</summary>
    public ScriptedPlayer Hold(string button, Func<bool> until, float seconds = 20)
    {
        var key = KeyBindings.KeyOf(button);

        // A key still held from before must come up before it can go down again.
        if (VirtualControls.Instance.Button(button).Down)
        {
            Post(new(InputKind.KeyUp, key));
            game.Frames();
        }

        game.Until(() => IsOffered(button), 2, $"{button} to be offered");
        Post(new(InputKind.KeyDown, key));
        game.Frames();
        game.Until(until, seconds, $"holding {button} to have its effect");
        Post(new(InputKind.KeyUp, key));
        game.Frames();
        return this;
    }

    /// <summary>Taps a key, whatever the game offers.</summary>
    public ScriptedPlayer Tap(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Post(new(InputKind.KeyDown, key, Modifiers: modifiers));
        Post(new(InputKind.KeyUp, key));
        game.Frames(2);
        return this;
    }

    public ScriptedPlayer Type(string text)
    {
        foreach (char letter in text)
        {
            Post(new(InputKind.Text, Text: letter.ToString()));
            game.Frames();
        }
        return this;
    }

    public ScriptedPlayer Paste(string text)
    {
        Post(new(InputKind.Paste, Text: text));
        game.Frames();
        return this;
    }

    public void Post(InputEvent input) => game.Runtime.Input.Post(input);
}
