namespace LarderLane.Content.Screens;

/// <summary>The look that every screen shares: its colours, and ready-made widgets to describe layouts with.</summary>
public static partial class Theme
{
    public const float Radius = 14;
    public const float CardRadius = 24;
    public const float ControlHeight = 64;

    /// <summary>The distance that things over the picture keep from the window's edge.</summary>
    public const float ScreenMargin = 32;

    /// <summary>Cards, on a <see cref="Palette.Cream"/> page.</summary>
    public static readonly Color Paper = Color.Hex(0xFFFDF9);

    public static readonly Color Hairline = Color.Hex(0xE3DCCE);
    public static readonly Color Muted = Color.Hex(0x66737B);
    public static readonly Color Mint = Color.Hex(0xE0F0E6);
    public static readonly Color Blue = Color.Hex(0x3B7CB8);
    public static readonly Color DeepGreen = Color.Hex(0x1F5840);

    /// <summary>Amber that can be read as text on a light ground.</summary>
    public static readonly Color Ochre = Color.Hex(0xA8690A);

    /// <summary>Panels over the picture, with white text.</summary>
    public static readonly Color Glass = Color.Hex(0x1B2730).WithAlpha(0.94f);

    /// <summary>Good, bad and minor text on a dark ground.</summary>
    public static readonly Color BrightGreen = Color.Hex(0x7FE0A8);

    public static readonly Color BrightRed = Color.Hex(0xFF8F85);
    public static readonly Color Mist = Color.Hex(0xB4C0C7);

    public static Text Hero(Words? words = null) => Type(words, TypeScale.Hero, FontWeight.Black);

    public static Text Title(Words? words = null) => Type(words, TypeScale.Title, FontWeight.Bold);

    public static Text Heading(Words? words = null) => Type(words, TypeScale.Heading, FontWeight.Bold);

    public static Text Strong(Words? words = null) => Type(words, TypeScale.Body, FontWeight.Bold);

    public static Text Body(Words? words = null) => Type(words, TypeScale.Body, FontWeight.Medium);

    /// <summary>Body text that wraps.</summary>
    public static Text Paragraph(Words? words = null, Align align = Align.Start) =>
        new(words) { FontSize = TypeScale.Body, Weight = FontWeight.Regular, Wrap = true, TextAlign = align };

    /// <summary>Small grey text for a light ground.</summary>
    public static Text Caption(Words? words = null) => Type(words, TypeScale.Caption, FontWeight.Medium).Colored(Muted);

    private static Text Type(Words? words, float size, FontWeight weight) =>
        new(words) { FontSize = size, Weight = weight };
}
