using LarderLane.Game.Floor.Player;

namespace LarderLane.Content.Screens.Controls;

/// <summary>What each key and the mouse do.</summary>
public static class KeyBindings
{
    /// <summary>At the default sensitivity, a pixel of mouse movement turns the view by 0.11 degrees.</summary>
    public const float LookPerPixel = 0.0022f;

    /// <summary>Of two buttons that share a key, the first one that is offered gets it.</summary>
    public static readonly (Key Key, string Button)[] Buttons =
    [
        (Key.MouseLeft, ControlNames.Use), (Key.MouseRight, ControlNames.Take),
        (Key.F, ControlNames.Place), (Key.G, ControlNames.Drop), (Key.T, ControlNames.Throw),
        (Key.C, ControlNames.Close), (Key.V, ControlNames.Sell),
        (Key.Z, ControlNames.ScrollLeft), (Key.X, ControlNames.ScrollRight),
        (Key.Space, ControlNames.Jump), (Key.Shift, ControlNames.Run),
        (Key.Enter, ControlNames.ApproveCheckout), (Key.Enter, ControlNames.FinishDay),
        (Key.Escape, ControlNames.Cancel), (Key.Escape, ControlNames.Pause),
    ];

    public static readonly IReadOnlyDictionary<Key, Vector2> Directions = new Dictionary<Key, Vector2>
    {
        [Key.W] = Vector2.UnitY,
        [Key.A] = -Vector2.UnitX,
        [Key.S] = -Vector2.UnitY,
        [Key.D] = Vector2.UnitX,
        [Key.Up] = Vector2.UnitY,
        [Key.Left] = -Vector2.UnitX,
        [Key.Down] = -Vector2.UnitY,
        [Key.Right] = Vector2.UnitX,
    };

    public static Key KeyOf(string button) => Buttons.First(binding => binding.Button == button).Key;
}
