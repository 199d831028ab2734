namespace LarderLane.Content.Scenes.Place;

/// <summary>Boards with a word on them, in the player's language.</summary>
internal static class Signs
{
    private const int Width = 256;

    /// <summary>A board that hangs flat on something, facing its own +Z.</summary>
    public static Node AddSign(this Node parent, string key, Vector2 size, Color color, Vector3 at, float yaw = 0)
    {
        var sign = parent.AddChild(key, at, new(0, yaw, 0));
        int height = (int)(Width * size.Y / size.X);
        sign.Add(new LocalizedDecal(sign.Add(new Decal { Size = size }), Texts.Place(key),
            (text, language) => new Picture(Width, height, canvas =>
            {
                canvas.Clear(color);
                canvas.StrokeRounded(new(6, 6, Width - 6, height - 6), radius: 8, Palette.Cream, width: 3);
                canvas.Write(text, Width / 2f, height / 2f, height * 0.46f, Color.White, maxWidth: Width - 40,
                    language: language);
            })));
        return sign;
    }
}
