/*
 * Holds the interface's icons as pictures drawn from path strings when they are needed. Draw
 * strokes one path and fills another, Solid does both with the same path, and Circle and Cog write
 * path text for shapes that are awkward by hand. Fragments can be joined with + because each
 * starts with its own absolute M. The drawings are pure white, which is what lets In recolour them
 * by multiplication.
 */
using LarderLane.Content.Pictures;
using SkiaSharp;

namespace LarderLane.Content.Screens;

/// <summary>White line drawings on a grid of 24, written as SVG paths. An <see cref="Icon"/> colours them.</summary>
public static class Icons
{
    /// <summary>
    /// A circle of radius 9.5 about (12, 12), made of two half arcs. The margin of 2.5 leaves room
    /// for half the stroke's width outside the line.
    /// </summary>
    private const string Rim = "M2.5 12a9.5 9.5 0 1 0 19 0a9.5 9.5 0 1 0-19 0";
    // A mouse seen from above, whose two buttons take its upper half: the one to press is filled.
    private const string MouseButtons = "M4.5 9a7.5 7.5 0 0 1 15 0v6a7.5 7.5 0 0 1-15 0zM4.5 12h15M12 1.5V12";

    // The store and its trade.
    public static readonly Picture Cart = Draw(
        "M2 3.5h3l2.6 12h11l2.4-8.5H6", Circle(9, 20, 1.8f) + Circle(17.5f, 20, 1.8f));
    public static readonly Picture Box = Draw(
        "M3 7l9-4.5 9 4.5v10l-9 4.5-9-4.5zM3 7l9 4.5L21 7M12 11.5v10M7.5 4.8l9 4.4");
    public static readonly Picture Bank = Draw("M3 9l9-6 9 6zM5.5 12.5v5M12 12.5v5M18.5 12.5v5M3 21h18");
    public static readonly Picture Bill = Draw("M5 2.5h14v19l-3.5-2-3.5 2-3.5-2-3.5 2zM9 8h6M9 12.5h6");
    /// <summary>
    /// The medal and its ribbon are stroked, while the second argument fills the dot in the middle.
    /// </summary>
    public static readonly Picture Licence = Draw(
        Circle(12, 9, 6.5f) + "M8 14.5l-1 7 5-2.5 5 2.5-1-7", Circle(12, 9, 2.4f));
    public static readonly Picture Expand = Draw("M14 3h7v7M21 3l-7 7M10 21H3v-7M3 21l7-7M3 8V3h5M21 16v5h-5");
    public static readonly Picture Storage = Draw("M2.5 21V8.5L12 3l9.5 5.5V21M7 21v-9h10v9zM7 16.5h10");
    public static readonly Picture Shelf = Draw(
        "M4 2.5v19M20 2.5v19M4 11h16M4 19.5h16M8.5 11V6M12 11V7.5M12 19.5V15M15.5 19.5v-4");
    /// <summary>
    /// The awning's three scallops are arcs 6 wide that run from x = 21 back to x = 3, so they meet
    /// its edges exactly.
    /// </summary>
    public static readonly Picture Store = Draw(
        "M3 9l2-5.5h14L21 9a3 3 0 0 1-6 0a3 3 0 0 1-6 0a3 3 0 0 1-6 0M5 12.5V21h14v-8.5M10 21v-5h4v5");
    public static readonly Picture Tag = Draw("M3 3h9l9.5 9.5-9 9L3 12z", Circle(8, 8, 1.7f));
    /// <summary>
    /// The wheels are among the lines, so they are rings and not discs as on the cart. The body's
    /// outline breaks off around them: the rear wheel spans 4.7 to 9.3, between line ends at 4 and
    /// 9.5.
    /// </summary>
    public static readonly Picture Truck = Draw(
        "M4 17H2V5h12v12h-4.5M14 9h4.5l3.5 4v4h-2" + Circle(7, 18, 2.3f) + Circle(17, 18, 2.3f));
    public static readonly Picture Register = Draw("M3 21v-4l2-7h14l2 7v4zM3 17h18M11 3h8v3.5h-8zM15 6.5V10M9 13.5h6");
    public static readonly Picture Staff = Draw(
        Circle(9, 8, 3.8f) + "M2 20.5a7 5.5 0 0 1 14 0M16.5 4.5a3.8 3.8 0 0 1 0 7M19 15.5q3 1.5 3 5");
    public static readonly Picture Coin = Draw(
        Rim + "M14.8 9c-1-2-5.6-1.8-5.6.8 0 3 5.6 1.4 5.6 4.4 0 2.6-4.6 2.8-5.6.8M12 6v1.5M12 16.5V18");
    public static readonly Picture Cash = Draw(
        "M2 6h20v12H2z" + Circle(12, 12, 2.6f), Circle(6, 12, 1) + Circle(18, 12, 1));
    public static readonly Picture Chart = Draw("M3 3v18h18M8 16.5v-4M13 16.5V9M18 16.5V5.5");
    public static readonly Picture Bolt = Draw("M13.5 2L4.5 14H11l-.5 8 9-12H13z");
    public static readonly Picture Home = Draw("M2.5 11.5L12 3l9.5 8.5M5 9.5V21h14V9.5M10 21v-6h4v6");

    // Actions.
    public static readonly Picture Search = Draw(Circle(10.5f, 10.5f, 7) + "M16 16l5 5");
    /// <summary>
    /// Signs made of a few bare strokes take a wider line than the default 2.1, so that they do not
    /// look thin beside the fuller icons.
    /// </summary>
    public static readonly Picture Close = Draw("M5.5 5.5l13 13M18.5 5.5l-13 13", width: 2.8f);
    public static readonly Picture Plus = Draw("M12 5v14M5 12h14", width: 2.8f);
    public static readonly Picture Minus = Draw("M5 12h14", width: 2.8f);
    public static readonly Picture Check = Draw("M4.5 12.5l5 5.5 10-11.5", width: 3);
    public static readonly Picture Trash = Draw("M3.5 6.5h17M9 6.5V3h6v3.5M5.5 6.5l1 14.5h11l1-14.5M10 11v6M14 11v6");
    public static readonly Picture Pencil = Draw("M3.5 20.5l1-5L16.5 3.5l4 4-12 12zM14 6l4 4");
    public static readonly Picture Play = Solid("M7 4l13 8-13 8z");
    /// <summary>
    /// The stroke thickens the bars: each is 2.5 wide in the path but 4.6 when drawn, which narrows
    /// the gap from 6 to 3.9. Allow for that when moving them.
    /// </summary>
    public static readonly Picture Pause = Solid("M6.5 5h2.5v14H6.5zM15 5h2.5v14H15z");
    public static readonly Picture Save = Draw("M3.5 3.5H17l3.5 3.5v13.5h-17zM8 3.5V8h6.5M7.5 20.5v-7h9v7");
    public static readonly Picture Power = Draw("M12 2.5V12M7 5.5a8.7 8.7 0 1 0 10 0");
    public static readonly Picture Throw = Draw("M3 20q2-13 17-12M15.5 3.5L20.5 8L15.5 13");
    public static readonly Picture Move = Draw(
        "M12 2.5v19M2.5 12h19M9 5.5l3-3 3 3M9 18.5l3 3 3-3M5.5 9l-3 3 3 3M18.5 9l3 3-3 3");
    public static readonly Picture Run = Draw("M5 5l7 7-7 7M13 5l7 7-7 7", width: 2.8f);
    /// <summary>
    /// The fingers are only 3.2 wide, so a thinner line is used: 1.7 leaves 1.5 clear inside a
    /// finger, where the default would leave 1.1.
    /// </summary>
    public static readonly Picture Hand = Draw(
        "M8 13V5.5a1.6 1.6 0 0 1 3.2 0V11V4a1.6 1.6 0 0 1 3.2 0v7V5.5a1.6 1.6 0 0 1 3.2 0V11V9"
        + "a1.5 1.5 0 0 1 3 0v6q0 6.5-6.5 6.5-4 0-6-2.5l-4.3-5.5q1.5-2 4.2 1z", width: 1.7f);

    // Directions.
    public static readonly Picture ArrowUp = Draw("M12 20V4M5 11l7-7 7 7", width: 2.8f);
    public static readonly Picture ArrowDown = Draw("M12 4v16M5 13l7 7 7-7", width: 2.8f);
    public static readonly Picture ArrowLeft = Draw("M20 12H4M11 5l-7 7 7 7", width: 2.8f);
    public static readonly Picture ArrowRight = Draw("M4 12h16M13 5l7 7-7 7", width: 2.8f);
    public static readonly Picture ChevronDown = Draw("M5 8.5l7 7 7-7", width: 2.8f);
    public static readonly Picture RotateLeft = Draw("M3.5 3.5V9H9M3.8 9a8.7 8.7 0 1 1 .4 7");
    /// <summary>
    /// The mirror image of RotateLeft: each absolute x becomes 24 - x, relative x changes sign and
    /// the arc's sweep flag flips. Edit the two together.
    /// </summary>
    public static readonly Picture RotateRight = Draw("M20.5 3.5V9H15M20.2 9a8.7 8.7 0 1 0-.4 7");

    // States and settings.
    public static readonly Picture Lock = Draw("M5 10.5h14V21H5zM8 10.5V7a4 4 0 0 1 8 0v3.5M12 14.5V17");
    public static readonly Picture Warning = Draw("M12 3L22 20.5H2zM12 9.5V14", Circle(12, 17.2f, 1.25f));
    public static readonly Picture Info = Draw(Rim + "M12 11.5v5", Circle(12, 7.7f, 1.35f));
    /// <summary>
    /// At width 3 the outer edge lies at 9.5 + 1.5 = 11 from the centre, still inside the grid's
    /// 12.
    /// </summary>
    public static readonly Picture Ring = Draw(Rim, width: 3);
    public static readonly Picture Clock = Draw(Rim + "M12 6.5V12l3.8 2.3");
    public static readonly Picture Calendar = Draw("M3.5 5h17v16h-17zM3.5 10h17M8 2.5v4M16 2.5v4");
    public static readonly Picture Star = Solid(
        "M12 3l2.8 5.9 6.4.8-4.7 4.4 1.2 6.4-5.7-3.1-5.7 3.1 1.2-6.4L2.8 9.7l6.4-.8z");
    /// <summary>
    /// A large arc of radius 9 forms the outside, and a flatter-looking return of radius 7.8 ends
    /// on the starting point, since 9.5 + 11 = 20.5 and 3.5 + 11 = 14.5.
    /// </summary>
    public static readonly Picture Moon = Draw("M20.5 14.5A9 9 0 1 1 9.5 3.5a7.8 7.8 0 0 0 11 11z");
    public static readonly Picture Gear = Draw(Circle(12, 12, 3) + Cog());
    public static readonly Picture Sound = Draw("M3 9h4l5-4.5v15L7 15H3zM15.5 9q2 3 0 6M18.5 5.5q5 6.5 0 13");
    /// <summary>
    /// A quadratic curve reaches only halfway to its control point, so an offset of 8 bends the
    /// meridians 4 to either side, to x = 8 and x = 16.
    /// </summary>
    public static readonly Picture Globe = Draw(Rim + "M2.5 12h19M12 2.5q-8 9.5 0 19q8-9.5 0-19");
    public static readonly Picture Mouse = Draw("M5.5 9a6.5 6.5 0 0 1 13 0v6a6.5 6.5 0 0 1-13 0zM12 6.5v4");
    /// <summary>
    /// The filled shape follows the outline's upper left quarter, so it must change whenever
    /// MouseButtons does; MouseRight mirrors it with the sweep flag reversed.
    /// </summary>
    public static readonly Picture MouseLeft = Draw(MouseButtons, "M12 1.5V12H4.5V9A7.5 7.5 0 0 1 12 1.5z", 1.6f);
    public static readonly Picture MouseRight = Draw(MouseButtons, "M12 1.5V12h7.5V9A7.5 7.5 0 0 0 12 1.5z", 1.6f);

    /// <summary>The icon in a colour of its own, for a sprite in a text or for a sign.</summary>
    public static Picture In(this Picture icon, Color color) => new(icon.Width, icon.Height, canvas =>
    {
        // Modulate multiplies the channels: white times the colour gives the colour, and clear
        // pixels stay clear. A picture that is not white would come out darker than the colour
        // asked for.
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.SaveLayer(paint);
        icon.Draw(canvas, SKRect.Create(icon.Width, icon.Height));
    });

    /// <summary>An icon from the lines to stroke and the shapes to fill.</summary>
    private static Picture Draw(string lines, string shapes = "", float width = 2.1f) =>
        new(24, 24, canvas => new Pen(canvas).Fill(shapes, Color.White).Line(lines, width, Color.White));

    /// <summary>
    /// Filling and stroking the same path makes the shape about 1.05 larger on each side than its
    /// coordinates say.
    /// </summary>
    private static Picture Solid(string shapes) => Draw(shapes, shapes);

    /// <summary>
    /// Starts at the leftmost point and goes round in two halves, because an arc that ends where it
    /// began draws nothing. Circle(9, 20, 1.8f) starts at x = 7.2, goes 3.6 to the right and comes
    /// back.
    /// </summary>
    private static string Circle(float x, float y, float r) =>
        $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0";

    private static string Cog() => "M" + string.Join(' ', Enumerable.Range(0, 32).Select(corner =>
    {
        // The half step centres the first tooth on the angle 0. Corner 0 lies at -5.6 degrees with
        // radius 9.8, which is written as "21.75 11.04". After the leading M, the further pairs
        // count as straight lines.
        var (sin, cos) = MathF.SinCos((corner - 0.5f) * MathF.Tau / 32);
        // Four corners make one tooth, two on the outer radius and two on the inner, so 32 corners
        // give 8 teeth. Keep the count a multiple of 4, or the outline closes in the middle of a
        // tooth.
        float radius = corner % 4 < 2 ? 9.8f : 7.4f;
        return $"{12 + radius * cos:0.00} {12 + radius * sin:0.00}";
    })) + "z";
}
