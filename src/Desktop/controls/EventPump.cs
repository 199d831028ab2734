/*
 * Once per call, Pump first brings the pointer capture and text input in line with what the game
 * wants, then empties SDL's event queue. Keys and mouse events go through Keyboard and Mouse,
 * which keep their own rules, while touches, the wheel and a lost focus are posted straight to the
 * game's input. Positions reach the game in pixels, whatever units SDL reports them in.
 */
using LarderLane.Desktop.Windowing;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace LarderLane.Desktop.Controls;

/// <summary>Hands what a person does to the window over to a game, event by event.</summary>
internal sealed unsafe class EventPump(GameWindow window, Runtime game, bool mouseIsFinger)
{
    /// <summary>
    /// Pointer number 1 belongs to the mouse when it stands in for a finger, so real fingers start
    /// above it.
    /// </summary>
    private const int FirstFinger = 2;

    private readonly Keyboard m_Keyboard = new(game.Input);
    private readonly Mouse m_Mouse = new(game.Input, mouseIsFinger);

    public void Pump()
    {
        FollowTheGame();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void FollowTheGame()
    {
        m_Mouse.UpdateCapture(window.Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS));
        // Comparing with SDL's own state means that the pointer is warped and the mode set only
        // when the capture changes.
        if (m_Mouse.IsCaptured != SDL_GetWindowRelativeMouseMode(window.Handle))
        {
            // A screen that opens finds the pointer where the player was aiming.
            var middle = window.Size / window.PixelDensity / 2;
            // SDL places the pointer in window units, not pixels: at a density of 2, a window 1600
            // pixels wide has its middle at 400.
            if (!m_Mouse.IsCaptured && window.Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) && !game.Input.TouchMode)
                SDL_WarpMouseInWindow(window.Handle, middle.X, middle.Y);
            SDL_SetWindowRelativeMouseMode(window.Handle, m_Mouse.IsCaptured);
        }

        // An input method would swallow the walking keys, so it is on only while a text field has the focus.
        if (game.Input.WantsText != SDL_TextInputActive(window.Handle))
            _ = game.Input.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                game.AskToQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                game.Input.Post(new(InputKind.FocusLost));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                // While text input is on, the characters arrive as text events, so the keyboard
                // must not type them a second time.
                m_Keyboard.Handle(e.key, SDL_TextInputActive(window.Handle));
                break;
            case SDL_EVENT_TEXT_INPUT:
                m_Keyboard.Type(e.text.GetText());
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // Only the position is scaled to pixels. The relative motion, used for looking
                // around while captured, goes on as SDL gives it.
                m_Mouse.Move(ToPixels(e.motion.x, e.motion.y), new(e.motion.xrel, e.motion.yrel));
                break;
            // Buttons other than left and right give null here, match no case and are dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button:
                m_Mouse.Press(button, ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button:
                m_Mouse.Release(button, ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                game.Input.Post(new(InputKind.Wheel, Vector: new(e.wheel.x, e.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(InputKind.PointerDown, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(InputKind.PointerMove, e.tfinger);
                break;
            // A cancelled touch counts as lifted, or the game would be left with a pointer that
            // stays down.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(InputKind.PointerUp, e.tfinger);
                break;
        }
    }

    private static Key? ButtonOf(in SDL_MouseButtonEvent e) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        _ => null,
    };

    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    private void Touch(InputKind kind, in SDL_TouchFingerEvent finger)
    {
        // Some systems report fingers on a touchpad too, and those already move the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // SDL gives finger positions as shares of the window, from 0 to 1, hence the product with
        // its size. The 64-bit id is folded into an int from 2 to int.MaxValue - 1, so that id 5
        // becomes pointer 7.
        game.Input.Post(new(kind, Vector: new Vector2(finger.x, finger.y) * window.Size,
            Pointer: FirstFinger + (int)((ulong)finger.fingerID % (int.MaxValue - FirstFinger))));
    }
}
