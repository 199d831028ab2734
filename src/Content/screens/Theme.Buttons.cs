/*
 * Builds the buttons that the screens share, and the bar that holds tabs. The text kinds pass a
 * skin to TextButton, which puts an optional icon before bold words; it and IconButton both end in
 * ButtonOf, which sets the corner, gap, press scale and click sound. A change in ButtonOf
 * therefore reaches every button made here.
 */
using LarderLane.Game.Shell.Hud;

namespace LarderLane.Content.Screens;

public static partial class Theme
{
    public static Button PrimaryButton(Words words, Picture? icon = null) => TextButton(Skins.Primary, words, icon);

    public static Button SecondaryButton(Words words, Picture? icon = null) => TextButton(Skins.Secondary, words, icon);

    public static Button DangerButton(Words words, Picture? icon = null) => TextButton(Skins.Danger, words, icon);

    public static Button TextButton(ButtonSkin skin, Words words, Picture? icon = null) =>
        ButtonOf(skin, [.. IconIfAny(icon, 30), Strong(words)]).AtLeast(height: ControlHeight).Padded(28, 8);

    /// <summary>
    /// The icon takes 54% of the side: at the default 56 that is about 30, the icon size in
    /// TextButton.
    /// </summary>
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
    public static Button Tab(Words words, Picture? icon = null) => TextButton(Skins.Quiet, words, icon)
        .AtLeast(height: 56).Padded(24, 6).With(tab => tab.SelectedSkin = Skins.Primary);

    /// <summary>
    /// The corner is Radius plus the padding of 5, so the bar's curve (19) runs parallel to that of
    /// the tabs (14).
    /// </summary>
    public static Row TabBar(params IReadOnlyList<Widget> tabs) => new()
    {
        Background = Palette.Ink.WithAlpha(0.07f),
        CornerRadius = Radius + 5,
        Padding = 5,
        Gap = 4,
        AlignX = Align.Start,
        Children = tabs,
    };

    /// <summary>
    /// A null icon gives an empty list, so the spread adds no child at all.
    /// </summary>
    private static IEnumerable<Widget> IconIfAny(Picture? icon, float size) =>
        icon is null ? [] : [new Icon(icon, size)];
}
