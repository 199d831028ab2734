/*
 * Makes up random keys, pointer events and text and posts them to the game's input queue. Burst
 * posts up to three draws, each from Draw or, for fingers, from Point, and Type posts one text.
 * These run no frames themselves, so the caller decides when the game sees the input. LetGo does
 * run frames, to bring the input back to rest.
 */
using LarderLane.Content.Screens.Controls;

namespace LarderLane.Playtest.Monkeying;

/// <summary>Senseless input, but only such as a window can report.</summary>
internal sealed class Noise(SteppedGame game, Random random)
{
    private const int Fingers = 3;

    /// <summary>
    /// Skip(1) leaves out the enum's first value. The pick is even over the list, so a key gains
    /// odds with each repetition: the bound keys, and the walking keys with W twice.
    /// </summary>
    private static readonly Key[] s_Keys =
    [
        .. Enum.GetValues<Key>().Skip(1), .. KeyBindings.Buttons.Select(binding => binding.Key),
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.Escape, Key.Enter,
    ];

    /// <summary>
    /// The texts try number parsing, markup and unusual characters: 2147483647 is the largest int,
    /// and 400 nines exceed even the range of a double.
    /// </summary>
    private static readonly string[] s_Texts =
    [
        "0", "1", "2", "5", "9", ".", ",", "-", "-1", "0.005", "12.34", "99999", "2147483647", "1e30", "NaN", " ",
        "a", "$", "<size=999>", "<color=", "{0}", "\n", "日本", "😀", "\u202E", "٣", new('9', 400),
    ];

    private InputQueue Input => game.Runtime.Input;
    /// <summary>
    /// Each read gives a new point. In a window 1000 wide, x runs from -50 to 1050, so some points
    /// miss it at the sides.
    /// </summary>
    private Vector2 Pixel => game.Runtime.Platform.WindowSize * new Vector2(Between(-0.05f, 1.05f), Between(0, 1));

    /// <summary>Posts a few events, which all fall into the same frame.</summary>
    public void Burst(bool fingers)
    {
        for (int count = random.Next(4); count > 0; count--)
        {
            foreach (var input in fingers && random.Next(3) > 0 ? Point(random.Next(Fingers) + 1) : Draw())
                Input.Post(input);
        }
    }

    public void Type() => Input.Post(new(InputKind.Text, Text: random.Pick(s_Texts)));

    /// <summary>Lifts every finger off the keys and the screen, and takes the mouse again.</summary>
    public void LetGo()
    {
        Input.Post(new(InputKind.FocusLost));
        game.Frames(4);
        Input.TouchMode = false;
        game.Frames();
    }

    private InputEvent[] Draw()
    {
        var key = random.Pick(s_Keys);
        bool captured = Input.CapturePointer;
        // The order of the arms matters. Without capture, a mouse button with a roll below 11
        // becomes a pointer event, which carries a position; with capture, a roll of 7 and the
        // left button gives a plain key-down. Lone downs and ups leave keys held, or release keys
        // that were not pressed.
        return random.Next(20) switch
        {
            < 11 when !captured && key is (Key.MouseLeft or Key.MouseRight) => Point(InputEvent.Mouse),
            < 6 => [new(InputKind.KeyDown, key), new(InputKind.KeyUp, key)],
            < 8 => [new(InputKind.KeyDown, key)],
            < 10 => [new(InputKind.KeyUp, key)],
            10 => [new(InputKind.KeyRepeat, key)],
            < 16 when captured => [new(InputKind.Look, Vector: new(Between(-400, 400), Between(-200, 200)))],
            < 16 => Point(InputEvent.Mouse),
            16 => [new(InputKind.Wheel, Vector: new(0, Between(-4, 4)))],
            < 18 => [new(InputKind.Text, Text: random.Pick(s_Texts))],
            18 => [new(InputKind.Paste, Text: random.Pick(s_Texts))],
            _ => [new(InputKind.FocusLost)],
        };
    }

    private InputEvent[] Point(int pointer)
    {
        // Pixel is read once and the release copies the press, so a full click starts and ends at
        // the same point.
        var down = new InputEvent(InputKind.PointerDown, Vector: Pixel, Pointer: pointer);
        var up = down with { Kind = InputKind.PointerUp };
        return random.Pick<InputEvent[]>([[down, up], [down], [down with { Kind = InputKind.PointerMove }], [up]]);
    }

    private float Between(float from, float to) => random.Between(from, to);
}
