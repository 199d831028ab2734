using LarderLane.Content.Scenes;

namespace LarderLane.Content.Models.Place;

/// <summary>How one part of the store is done up, so that the grown store's parts can be told apart.</summary>
/// <param name="Accent">The colour of its frieze and its sign.</param>
/// <param name="Goods">The keys of the products that are pictured on its walls.</param>
internal sealed record Decor(Bounds Room, Paint Floor, Color Accent, params string[] Goods)
{
    public static Decor Start { get; } = new(StorePlan.StartingRoom, Floors.Chequer(0xDDD6C8), Palette.Green,
        "coffee", "apple", "bread", "cheese", "soup", "honey");

    /// <summary>In the order of <see cref="StorePlan.Sections"/>.</summary>
    public static Decor[] Sections { get; } =
    [
        Section(0, Floors.Boards(0xE2C39A), 0x3F7FA6, "milk", "juice", "eggs", "yoghurt", "butter", "water"),
        Section(1, Floors.Dotted(0xE3B062), 0xC9822B, "orange", "pear", "tomato", "pumpkin", "onion", "aubergine"),
        Section(2, Floors.Chequer(0xC5D8CB), 0x2B8482, "tea", "crisps", "pasta", "popcorn", "peanuts", "cola"),
        Section(3, Floors.Flags(0xD5D3CB), 0x8A4A6B, "jam", "olives", "oil", "wine", "sausages", "ketchup"),
        Section(4, Floors.Flags(0xE5B394), 0xB85C3C, "biscuits", "pizza", "flour", "bread", "cereal", "pralines"),
        Section(5, Floors.Chequer(0xEBC9BE), 0xC2504E, "sweets", "lollies", "chocolate", "lemonade", "fries", "energy"),
        Section(6, Floors.Boards(0xD2AC80), 0x3D5A94, "salmon", "sushi", "prawns", "lobster", "steak", "chicken"),
        Section(7, Floors.Dotted(0x8DBB7C), 0x5E9440, "watermelon", "pineapple", "peas", "coconut", "pear", "tomato"),
    ];

    public static IEnumerable<Decor> All => Sections.Prepend(Start);

    /// <summary>A clear pastel of the accent, for the wall tiles and the banner.</summary>
    public Color Tint
    {
        get
        {
            float gain = 0.72f / MathF.Min(0.72f, MathF.Max(Accent.R, MathF.Max(Accent.G, Accent.B)));
            return new Color(Accent.R * gain, Accent.G * gain, Accent.B * gain).Lighter(0.52f);
        }
    }

    /// <summary>The decor of the room that a wall faces.</summary>
    public static Decor Before(Wall wall) =>
        All.First(decor => decor.Room.Contains(wall.Middle + Rotations.Yaw(wall.Yaw).Rotate(new(0, 1, 1))));

    private static Decor Section(int index, Paint floor, uint accent, params string[] goods) =>
        new(StorePlan.Sections[index], floor, Color.Hex(accent), goods);
}
