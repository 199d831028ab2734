/*
 * Draws the two pictures of the main menu's title in code, the name in two lines with a badge and
 * a row of striped cloth. Both are static and shared by the screens that show them.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Content.Pictures;
using SkiaSharp;

namespace LarderLane.Content.Screens.Menus;

/// <summary>The game's name and its striped awning.</summary>
public static class Logo
{
    /// <summary>
    /// Eight stripes of 80 make 640, the same as MainMenu.PanelWidth, to which the awning is sized.
    /// </summary>
    private const int Stripes = 8;
    private const int StripeWidth = 80;

    public static readonly Picture Wordmark = new(496, 250, canvas =>
    {
        Word(canvas, "Larder", y: 58, Palette.Cream);
        Word(canvas, "Lane", y: 186, Palette.Amber);
        new Pen(canvas).At(426, 186, 1.24f, ShopSigns.Badge);
    });

    public static readonly Picture Awning = new(Stripes * StripeWidth, 140, canvas =>
    {
        for (int i = 0; i < Stripes; i++)
        {
            var cloth = i % 2 == 0 ? Palette.Cream : Palette.Amber;
            // The stripe starts 80 above the picture, so its rounded top is cut off and only the
            // lower end, at 116, looks round. The shadow reaches 130, still within the height of
            // 140.
            var stripe = SKRect.Create(i * StripeWidth, -StripeWidth, StripeWidth, StripeWidth + 116);
            canvas.FillRounded(stripe with { Bottom = stripe.Bottom + 14 }, StripeWidth, Color.Black.WithAlpha(0.18f));
            canvas.FillRounded(stripe, StripeWidth, cloth.Darker(0.22f), cloth);
        }
    });

    private static void Word(SKCanvas canvas, string word, float y, Color color)
    {
        // The shadow goes first, 6 lower, so that the word covers it.
        canvas.Write(word, -6, y + 6, 148, Color.Black.WithAlpha(0.2f), FontWeight.Black, Align.Start, maxWidth: 492);
        canvas.Write(word, -6, y, 148, color, FontWeight.Black, Align.Start, maxWidth: 492);
    }
}
