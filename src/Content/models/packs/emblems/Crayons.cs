/*
 * Gives the emblem painters one palette, which they import with a static using and so name without
 * a prefix. In-between tones are made where they are needed, with Lighter, Darker or WithAlpha, so
 * changing a colour here also moves the tones derived from it.
 */
namespace LarderLane.Content.Models.Packs.Emblems;

/// <summary>The colours that all emblems are drawn in.</summary>
public static class Crayons
{
    /// <summary>
    /// Must stay above Shine, which is made from it: static fields are set from top to bottom, and
    /// Shine would otherwise start from an unset colour.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Ivory = Color.Hex(0xFFF3D6);
    public static readonly Color Mist = Color.Hex(0xDCE6EE);
    public static readonly Color Grey = Color.Hex(0x9AA7B0);
    public static readonly Color Black = Color.Hex(0x23272E);
    public static readonly Color Red = Color.Hex(0xE2382B);
    public static readonly Color Crimson = Color.Hex(0xA81E28);
    public static readonly Color Pink = Color.Hex(0xF78FB0);
    public static readonly Color Coral = Color.Hex(0xFA8258);
    public static readonly Color Orange = Color.Hex(0xFB9420);
    public static readonly Color Rust = Color.Hex(0xCF6417);
    public static readonly Color Yellow = Color.Hex(0xFFD83D);
    public static readonly Color Gold = Color.Hex(0xEDAE2B);
    public static readonly Color Dough = Color.Hex(0xF4D597);
    public static readonly Color Crust = Color.Hex(0xCB8A3E);
    public static readonly Color Brown = Color.Hex(0x8A5428);
    public static readonly Color Cocoa = Color.Hex(0x4D2B1A);
    public static readonly Color Lime = Color.Hex(0xA5D040);
    public static readonly Color Green = Color.Hex(0x43A047);
    public static readonly Color Pine = Color.Hex(0x226B37);
    public static readonly Color Sky = Color.Hex(0x8ED6F5);
    public static readonly Color Blue = Color.Hex(0x2F7FD6);
    public static readonly Color Navy = Color.Hex(0x1E3A7A);
    public static readonly Color Violet = Color.Hex(0x9A6BD8);
    public static readonly Color Plum = Color.Hex(0x54237A);
    /// <summary>
    /// Partly clear, so one highlight suits any colour beneath it. It has to be drawn after the
    /// shape that it brightens.
    /// </summary>
    public static readonly Color Shine = White.WithAlpha(0.55f);
}
