using LarderLane.Game.Shell.Hud;

namespace LarderLane.Content.Screens;

public static partial class Theme
{
    public static Button PrimaryButton(Words words, Picture? icon = null) => TextButton(Skins.Primary, words, icon);

    public static Button SecondaryButton(Words words, Picture? icon = null) => TextButton(Skins.Secondary, words, icon);

    public static Button DangerButton(Words words, Picture? icon = null) => TextButton(Skins.Danger, words, icon);

    public static Button TextButton(ButtonSkin skin, Words words, Picture? icon = null) =>
        ButtonOf(skin, [.. IconIfAny(icon, 30), Strong(words)]).With(button =>
            (button.MinHeight, button.Padding) = (ControlHeight, (28, 8)));

    public static Button IconButton(Picture icon, ButtonSkin? skin = null, float size = 56) =>
        ButtonOf(skin ?? Skins.Secondary, new Icon(icon, size * 0.54f)).Sized(size, size);

    /// <summary>A button around any content, with the press feedback and the click that all have.</summary>
    public static Button ButtonOf(ButtonSkin skin, params IReadOnlyList<Widget> content) => new MyButton
    {
        Skin = skin,
        CornerRadius = Radius,
        Gap = 12,
        scale = 0.96f,
        OnClick = MouseClickSFX.Click,
        Children = content,
    };

    /// <summary>Set <see cref="Button.Selected"/> on the open one.</summary>
    public static Button Tab(Words words, Picture? icon = null) => TextButton(Skins.Quiet, words, icon).With(tab =>
        (tab.SelectedSkin, tab.MinHeight, tab.Padding) = (Skins.Primary, 56, (24, 6)));

    public static Row TabBar(params IReadOnlyList<Widget> tabs) => new()
    {
        Background = Palette.Ink.WithAlpha(0.07f),
        CornerRadius = Radius + 5,
        Padding = 5,
        Gap = 4,
        AlignX = Align.Start,
        Children = tabs,
    };

    /// <summary>Lets keys click it: Enter for the default button, Escape for the way out.</summary>
    public static Button WithKeys(this Button button, params IReadOnlyList<Key> keys) =>
        button.With(each => each.Shortcuts = keys);

    public static T Does<T>(this T button, Action action) where T : Button => button.With(b => b.Clicked += action);

    private static IEnumerable<Widget> IconIfAny(Picture? icon, float size) =>
        icon is null ? [] : [new Icon(icon, size)];
}
