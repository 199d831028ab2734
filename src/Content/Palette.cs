/*
 * Gives each shared colour one definition, so that a change to a value here reaches every use of
 * its field, such as the product names that the catalogue sets in Green.
 */
namespace LarderLane.Content;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xF4EFE6);
    public static readonly Color Tile = Color.Hex(0xDDD6C8);
    public static readonly Color Green = Color.Hex(0x2F7D5B);
    public static readonly Color Amber = Color.Hex(0xF2A93B);
    public static readonly Color Ink = Color.Hex(0x22303A);
    public static readonly Color Red = Color.Hex(0xD6493E);
    public static readonly Color Wood = Color.Hex(0xB98A5A);
    public static readonly Color Oak = Color.Hex(0xD6A56C);
    public static readonly Color Steel = Color.Hex(0xB9C2C7);
    public static readonly Color Slate = Color.Hex(0x3F6C8C);
    public static readonly Color SignGreen = Color.Hex(0x2FA36B);
}
