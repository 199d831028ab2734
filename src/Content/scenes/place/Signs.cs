using LarderLane.Content.Models.Place;
using LarderLane.Content.Templates;

namespace LarderLane.Content.Scenes.Place;

/// <summary>Boards with a word on them, in the player's language.</summary>
internal static class Signs
{
    private const int Width = 384;

    /// <summary>A board that hangs flat on something, facing its own +Z.</summary>
    public static Node AddSign(this Node parent, string key, Vector2 size, Color color, Vector3 at, float yaw = 0) =>
        parent.AddSign(Texts.Place(key), size, color, at, yaw);

    /// <summary>A section's name, hung from the middle of its ceiling and read from both sides.</summary>
    public static void AddHangingSign(this Node parent, LocalizationEntry name, Decor decor)
    {
        var hook = parent.AddLoose("Section sign", FittingModels.SignCords,
            decor.Room.Center with { Y = StorePlan.CeilingHeight }, yaw: decor.Room.Min.X > 0 ? 90 : 0);
        hook.AddSign(name, new(1.7f, 0.42f), decor.Accent, new(0, -0.51f, 0.01f), yaw: 0);
        hook.AddSign(name, new(1.7f, 0.42f), decor.Accent, new(0, -0.51f, -0.01f), yaw: 180);
    }

    private static Node AddSign(
        this Node parent, LocalizationEntry words, Vector2 size, Color color, Vector3 at, float yaw)
    {
        var sign = parent.AddChild(words.TableEntry, at, new(0, yaw, 0));
        int height = (int)(Width * size.Y / size.X);
        sign.Add(new LocalizedDecal(sign.Add(new Decal { m_Size = size }), words,
            (text, language) => new Picture(Width, height, canvas =>
            {
                canvas.Clear(color);
                canvas.StrokeRounded(new(9, 9, Width - 9, height - 9), radius: 12, Palette.Cream, width: 4);
                canvas.Write(text, Width / 2f, height / 2f, height * 0.46f, Color.White, maxWidth: Width - 56,
                    language: language);
            })));
        return sign;
    }
}
