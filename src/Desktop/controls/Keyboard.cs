using SDL;
using static SDL.SDL3;
using static SDL.SDL_Scancode;

namespace LarderLane.Desktop.Controls;

/// <summary>Turns the system's key events into the game's keys and typed text.</summary>
internal sealed class Keyboard(InputQueue input)
{
    /// <param name="systemTypes">Whether the system's text input is on, and sends the characters itself.</param>
    public void Handle(in SDL_KeyboardEvent key, bool systemTypes)
    {
        // AltGr arrives as Ctrl with Alt on some systems, and types a character.
        bool command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        if (key.down && command && key.key == SDL_Keycode.SDLK_V)
        {
            if (SDL_GetClipboardText() is { Length: > 0 } clipboard)
                input.Post(new(InputKind.Paste, Text: clipboard));
            return;
        }

        var kind = !key.down ? InputKind.KeyUp : key.repeat ? InputKind.KeyRepeat : InputKind.KeyDown;
        var modifiers = (command ? KeyModifiers.Command : KeyModifiers.None)
            | ((key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None);
        if (KeyAt(key.scancode) is not Key.None and var pressed)
            input.Post(new(kind, pressed, Modifiers: modifiers));
        if (kind == InputKind.KeyDown && !command && !systemTypes)
            Type(CharacterOf(key));
    }

    public void Type(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            input.Post(new(InputKind.Text, Text: text));
    }

    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        _ => Key.None,
    };

    // Digits go by position, so that they need no Shift on the layouts that put other characters first.
    private static string? CharacterOf(in SDL_KeyboardEvent key) => key.scancode switch
    {
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_0 => $"{(key.scancode - SDL_SCANCODE_1 + 1) % 10}",
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_0 => $"{(key.scancode - SDL_SCANCODE_KP_1 + 1) % 10}",
        SDL_SCANCODE_KP_PERIOD => ".",
        _ => (uint)SDL_GetKeyFromScancode(key.scancode, key.mod, false) is >= ' ' and <= '~' and var code
            ? $"{(char)code}"
            : null,
    };
}
