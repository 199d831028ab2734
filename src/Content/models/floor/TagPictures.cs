using System.Collections.Concurrent;

namespace LarderLane.Content.Models.Floor;

/// <summary>The cards on the edge of a shelf. Cards that read the same share one picture.</summary>
internal static class TagPictures
{
    public const int Width = 152;
    public const int Height = 64;
    public const float FontSize = 48;

    // Both only remember answers that never change, so games on several threads can share them.
    private static readonly ConcurrentDictionary<string, Picture> s_Counts = [];
    private static readonly ConcurrentDictionary<string, Picture> s_Prices = [];

    /// <summary>A white card with a count, and a square left free for an icon.</summary>
    public static Picture Count(string text) =>
        s_Counts.GetOrAdd(text, static count => Card(count, Color.White, left: Height));

    public static Picture Price(string text) =>
        s_Prices.GetOrAdd(text, static price => Card(price, Color.Hex(0xFFD95C), left: 6));

    private static Picture Card(string text, Color paper, float left) => new(Width, Height, canvas =>
    {
        const float right = Width - 6;
        canvas.FillRounded(new(0, 0, Width, Height), 8, paper);
        canvas.Write(text, (left + right) / 2, Height / 2f, FontSize, Palette.Ink.Darker(0.4f), maxWidth: right - left);
    });
}
