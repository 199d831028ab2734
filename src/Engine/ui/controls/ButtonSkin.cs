namespace LarderLane.Engine.Ui.Controls;

/// <summary>The colours of a button in each of its states.</summary>
public sealed record ButtonSkin(Color Fill, Color Ink)
{
    public Color Hovered { get; init; } = Fill.Lighter(0.12f);
    public Color Pressed { get; init; } = Fill.Darker(0.14f);
    public Color Disabled { get; init; } = Fill.WithAlpha(Fill.A * 0.35f);
    public Color DisabledInk { get; init; } = Ink.WithAlpha(0.5f);
    public Color Border { get; init; }
}
