using System.Globalization;
using System.Text.RegularExpressions;

namespace LarderLane.Engine.Ui.Typesetting;

/// <summary>
/// Reads the tags of a text: size=28, color=#RRGGBB and b, which hold until they are closed or the text ends, and
/// sprite=0. Anything else in angle brackets is ordinary text.
/// </summary>
public static partial class RichText
{
    [GeneratedRegex(@"<(?:(?<tag>size)=(?<value>\d{1,4}(?:\.\d+)?)|(?<tag>color)=#(?<value>[0-9A-Fa-f]{6})"
        + @"|(?<tag>sprite)=(?<value>\d{1,3})|(?<tag>b|/b|/size|/color))>", RegexOptions.ECMAScript)]
    private static partial Regex Tag { get; }

    /// <summary>The text as a player reads it.</summary>
    public static string WithoutTags(string text) => Tag.Replace(text, "");

    internal static List<Letter> Parse(string text, float size, FontWeight weight, bool readTags = true)
    {
        List<Letter> letters = [];
        var style = new Letter(0, size, weight);
        int read = 0;
        foreach (var match in readTags && text.Contains('<') ? Tag.Matches(text) : Enumerable.Empty<Match>())
        {
            AddUpTo(match.Index);
            read += match.Length;
            string tag = match.Groups["tag"].Value, value = match.Groups["value"].Value;
            if (tag == "sprite")
                letters.Add(style with { Sprite = int.Parse(value) });

            style = tag switch
            {
                "size" => style with { Size = float.Parse(value, CultureInfo.InvariantCulture) },
                "color" => style with { Color = Color.Hex(Convert.ToUInt32(value, 16)) },
                "b" => style with { Weight = FontWeight.Bold },
                "/size" => style with { Size = size },
                "/color" => style with { Color = null },
                "/b" => style with { Weight = weight },
                _ => style,
            };
        }
        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            foreach (var rune in text.AsSpan(read, end - read).EnumerateRunes())
                letters.Add(style with { Character = rune.Value });
            read = end;
        }
    }
}
