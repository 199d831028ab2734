/*
 * Paints the desktop background as one picture of 1920 by 1080 units. Later shapes cover earlier
 * ones, so the order of the calls is the depth of the scene: sky, sun, clouds, far hills, path,
 * near hill, shop and at last the title. Cloud and Tree draw in small coordinates of their own and
 * are placed and scaled through At, while Shop uses the picture's coordinates directly.
 */
using LarderLane.Content.Pictures;
using SkiaSharp;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The computer's wallpaper: the little shop on a hill, on a fine morning.</summary>
public static class Wallpaper
{
    public static readonly Color Sky = Color.Hex(0xB5DEEA);

    public static Picture Picture { get; } = new(1920, 1080, canvas =>
    {
        canvas.FillRounded(SKRect.Create(1920, 1080), 0, Sky, Color.Hex(0xFFF1D2));
        var pen = new Pen(canvas)
            .Disc(1640, 270, 150, Color.White.WithAlpha(0.25f))
            .Disc(1640, 270, 104, Color.Hex(0xFFE29A))
            .At(1340, 200, 2.8f, Cloud)
            .At(1750, 380, 2, Cloud)
            .Fill("M0 790Q330 640 760 750T1500 690T1920 640V1080H0z", Color.Hex(0xB2D8B4))
            .Fill("M0 930Q520 900 940 800T1920 800V1080H0z", Color.Hex(0x7DBD8E))
            .At(1130, 700, 1.9f, Tree)
            .At(1750, 700, 2.2f, Tree)
            .Fill("M1316 780h64q20 120 260 300h-330q50-170 6-300z", Color.Hex(0xEBDDBC))
            .Fill("M0 850Q420 830 800 930T1250 1080H0z", Color.Hex(0x4E9C72))
            .At(190, 820, 1.7f, Tree);
        // The shop comes after the path, whose top at 780 is hidden behind the wall that ends at
        // 540 + 246 = 786.
        Shop(pen);
        // The sign spans 1236 to 1644 and 524 to 600, so its middle is 1440, 562; move the title
        // along with it.
        canvas.Write(LarderLaneGame.Title, 1440, 562, 42, Palette.Cream);
    });

    private static void Cloud(Pen pen) =>
        pen.Box(0, 46, 100, 23, Color.White, 12).Disc(36, 46, 19, Color.White).Disc(64, 50, 15, Color.White);

    private static void Tree(Pen pen) => pen
        .Box(46, 56, 8, 44, Palette.Wood.Darker(0.25f), 2)
        .Disc(50, 34, 32, Palette.Green)
        .Disc(41, 25, 18, Palette.Green.Lighter(0.14f));

    private static void Shop(Pen pen)
    {
        var glass = Color.Hex(0xBFE3EE);
        pen.Box(1250, 540, 380, 246, Theme.Paper, 6)
            .Box(1236, 524, 408, 76, Palette.Green, 12)
            .Box(1312, 660, 72, 126, Theme.DeepGreen, 6)
            .Box(1324, 674, 48, 56, glass, 4)
            .Box(1416, 660, 180, 88, glass, 6)
            .Dots(13, Palette.Red, 1441, 740, 1467, 740, 1493, 740)
            .Dots(13, Palette.Amber, 1519, 740, 1545, 740, 1571, 740)
            .Box(1420, 742, 172, 44, Palette.Wood, 5);
        // Ten stripes of 40 run from 1240 to 1640, hanging from the sign's lower edge at 600 and
        // leaving 4 units free at both ends.
        for (int i = 0; i < 10; i++)
            pen.Fill($"M{1240 + i * 40} 600h40v32a20 20 0 0 1-40 0z", i % 2 == 0 ? Palette.Amber : Palette.Tile);
    }
}
