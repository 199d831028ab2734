using System.Collections.Concurrent;
using SkiaSharp;

namespace LarderLane.Engine.Ui.Typesetting;

/// <summary>Finds each character in the game's typeface, or else in the machine's best one for the language.</summary>
public static class Fonts
{
    private const string Family = "Inter";
    private const float MeasuringSize = 256;
    private const float EmptyBoxWidth = 0.6f;

    // From here on come punctuation, symbols and the East Asian scripts.
    private const int EndOfAlphabets = 0x2000;

    // Both only remember answers that never change, so games on several threads can share them.
    private static readonly ConcurrentDictionary<(string Family, FontWeight Weight), SKTypeface?> s_Typefaces = [];
    private static readonly ConcurrentDictionary<(int Character, FontWeight Weight, string Language), Glyph>
        s_Glyphs = [];

    [ThreadStatic]
    private static Dictionary<(SKTypeface Typeface, float Size), SKFont>? s_Fonts;

    /// <summary>The characters of a text that no font on this machine has.</summary>
    public static string MissingCharacters(string text, string language) => string.Concat(text.EnumerateRunes()
        .Distinct().Where(rune => IsDrawn(rune.Value) && Find(rune.Value, FontWeight.Regular, language).Number == 0));

    /// <summary>Whether this machine has a font for every character of a language.</summary>
    public static bool CanShow(Locale locale) =>
        locale.Texts.Values.Prepend(locale.NativeName).All(text => MissingCharacters(text, locale.Code).Length == 0);

    internal static bool IsDrawn(int character) => character is >= ' ' and not LineBreaks.ZeroWidthSpace;

    internal static Glyph Find(int character, FontWeight weight, string language) =>
        s_Glyphs.GetOrAdd((character, weight, language), static key => Search(key.Character, key.Weight, key.Language));

    /// <summary>A font that the thread keeps, to draw with and not to change.</summary>
    internal static SKFont Shared(SKTypeface typeface, float size)
    {
        var fonts = s_Fonts ??= [];
        if (!fonts.TryGetValue((typeface, size), out var font))
            fonts.Add((typeface, size), font = Open(typeface, size));
        return font;
    }

    internal static SKFont Open(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static Glyph Search(int character, FontWeight weight, string language)
    {
        // Han characters are shared, but each of these languages draws them in its own way.
        string eastAsian = language switch
        {
            "ja" => "Noto Sans CJK JP",
            "ko" => "Noto Sans CJK KR",
            _ => "Noto Sans CJK SC",
        };
        return In(Named(Family, weight), character)
            ?? In(character < EndOfAlphabets ? Named(SKTypeface.Default.FamilyName, weight) : null, character)
            ?? In(Named(eastAsian, weight), character)
            ?? In(SKFontManager.Default.MatchCharacter(null, Style(weight), [language], character), character)
            ?? new Glyph(SKTypeface.Default, Number: 0, EmptyBoxWidth);
    }

    private static Glyph? In(SKTypeface? typeface, int character)
    {
        if (typeface is null)
            return null;

        using var font = Open(typeface, MeasuringSize);
        ushort number = font.GetGlyph(character);
        return number == 0 ? null : new Glyph(typeface, number, font.MeasureText([number]) / MeasuringSize);
    }

    private static SKTypeface? Named(string family, FontWeight weight) => s_Typefaces.GetOrAdd(
        (family, weight), static key => SKFontManager.Default.MatchFamily(key.Family, Style(key.Weight)));

    private static SKFontStyle Style(FontWeight weight) =>
        new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
