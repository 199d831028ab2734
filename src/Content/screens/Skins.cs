namespace LarderLane.Content.Screens;

/// <summary>The kinds of button.</summary>
public static class Skins
{
    public static readonly ButtonSkin Primary = Solid(Palette.Green, Color.White);
    public static readonly ButtonSkin Accent = Solid(Palette.Amber, Palette.Ink);
    public static readonly ButtonSkin Danger = Solid(Palette.Red, Color.White);

    public static readonly ButtonSkin Secondary = new(Theme.Paper, Palette.Ink)
    {
        Hovered = Theme.Mint,
        Pressed = Theme.Mint.Darker(0.08f),
        DisabledInk = Palette.Ink.WithAlpha(0.3f),
        Border = Theme.Hairline.Darker(0.06f),
    };

    /// <summary>No fill until the pointer is on it, for a light ground.</summary>
    public static readonly ButtonSkin Quiet = Veiled(Palette.Ink, 0);

    /// <summary>For a dark or coloured ground.</summary>
    public static readonly ButtonSkin OnDark = Veiled(Color.White, 0.12f);

    /// <summary>The chosen one of several quiet buttons.</summary>
    public static readonly ButtonSkin Chosen = new(Theme.Mint, Theme.DeepGreen);

    private static ButtonSkin Solid(Color fill, Color ink) =>
        new(fill, ink) { Disabled = Palette.Tile, DisabledInk = Theme.Muted };

    private static ButtonSkin Veiled(Color ink, float veil) => new(ink.WithAlpha(veil), ink)
    {
        Hovered = ink.WithAlpha(veil + 0.09f),
        Pressed = ink.WithAlpha(veil + 0.18f),
        DisabledInk = ink.WithAlpha(0.3f),
    };
}
