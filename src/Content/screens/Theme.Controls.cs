/*
 * Builds the input controls and progress bar in the shared colours and sizes. Each call returns a
 * new widget with no link to any data, which is left to the caller. The dropdown reuses ButtonOf
 * for its options and Card for its list.
 */
using LarderLane.Game.Shell.Hud;

namespace LarderLane.Content.Screens;

public static partial class Theme
{
    public static TextInput InputField(Words? placeholder = null, Picture? icon = null)
    {
        var input = new TextInput
        {
            Height = ControlHeight,
            Padding = (icon is null ? 18 : 60, 0, 18, 0),
            Background = Color.White,
            Border = Skins.Secondary.Border,
            CornerRadius = Radius,
            Color = Palette.Ink,
            FocusColor = Palette.Green,
        };
        input.Placeholder.Words = placeholder ?? "";
        // The left padding of 60 pushes this child in along with the text; the offset of -42 draws
        // it back to 18, the inset of a field without an icon.
        if (icon is not null)
            input.Add(new Icon(icon, 28) { Color = Muted, AlignX = Align.Start, Offset = new(-42, 0) });
        return input;
    }

    public static Slider SliderOf(float min, float max) => new()
    {
        Min = min,
        Max = max,
        Height = 40,
        Padding = (20, 14),
        TrackColor = Palette.Tile,
        BarColor = Palette.Green,
    };

    public static ProgressBar Bar(Color color, float height = 14) =>
        new() { Height = height, BarColor = color, TrackColor = Mist.WithAlpha(0.3f) };

    /// <summary>
    /// Caption must stay above Children, because initializers run in order and the local that
    /// Children uses is set there. Both then refer to the same text widget.
    /// </summary>
    public static Dropdown DropdownOf(params IReadOnlyList<Words> options) => new()
    {
        Caption = Body().Growing().As(out var caption),
        MakeOption = words => ButtonOf(Skins.Quiet, Body(words).Growing()).Sized(height: 44).Padded(14, 0)
            .With(option => option.SelectedSkin = Skins.Chosen),
        MakeList = rows => Card(new ScrollView { Grow = 1, Children = [new Column { Gap = 2, Children = rows }] })
            .Padded(8).Rounded(Radius + 6).Shadowed(20),
        Options = options,
        Skin = Skins.Secondary,
        Height = ControlHeight,
        Padding = (20, 0),
        Gap = 12,
        CornerRadius = Radius,
        OnClick = MouseClickSFX.Click,
        Children = [caption, new Icon(Icons.ChevronDown, 26)],
    };
}
