/*
 * Builds the notices at the top of the screen and, apart from them, the bar for news of the save
 * file. Add puts the warning and licence components on one node and lays the rows they own in a
 * single column on the Notices canvas. AddSaveNotices makes its own node, with one bar on the
 * Alerts canvas that SaveNotices fills with words. All the rows come from Plate and start
 * invisible, so one appears only after the component holding it makes it visible.
 */
using LarderLane.Content.Templates.People;
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.State.Warnings;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Hud;

/// <summary>The warnings and short notices that come up at the top of the screen, one below the other.</summary>
public static class Banners
{
    private static readonly Picture[] s_WarningSprites = [Icons.Warning.In(Color.White)];

    public static void Add(Node root)
    {
        var node = root.AddChild("Banners");
        node.Add(new WarningSystem
        {
            m_CustomerSpeechPrefab = SpeechTemplate.Bubble,
            m_CustomerSpeechLifetime = 4,
            CustomerSpeechFontSize = SpeechTemplate.FontSize,
        });
        var warnings = node.Add(Warnings());
        var licence = node.Add(LicenceNotice());

        // The order of the children is their order down the screen. The rows are the same objects
        // that the components hold, so a component that changes its row changes what this column
        // shows.
        var column = new Column
        {
            Gap = 12,
            AlignItems = Align.Center,
            Children =
            [
                warnings.m_CheckoutNotification,
                warnings.m_NoProfitNotification,
                licence.m_CanvasGroup,
                warnings.m_InteractionWarningNotification,
            ],
        };
        column.At(Align.Center, Align.Start, margin: 110);
        node.Add(new ScreenCanvas { Order = CanvasOrder.Notices, Children = [column] });
    }

    /// <summary>
    /// The bar that brings bad news of the save file. It lies over everything, in both scenes, in the middle of what
    /// lies right of a panel of the given width.
    /// </summary>
    public static void AddSaveNotices(Node root, float besidePanel = 0)
    {
        var node = root.AddChild("Save notices");
        // Initializers run in the order written, so the text must be made before the group that
        // wraps it. The left margin moves the centre: beside a panel of 640 the bar sits 320
        // further right than without one.
        var tip = node.Add(new UITipBar
        {
            m_TipTxt = Body().As(out var text),
            m_Group = Banner(Icons.Save, Palette.Red, text).At(Align.Center, Align.End, margin: (besidePanel, 0, 0, 0)),
            m_Height = 120,
        });
        node.Add(new ScreenCanvas { Order = CanvasOrder.Alerts, Children = [tip.m_Group] });
        // The faults and parts are looked up by a key put together from the value, so a new value
        // of either needs a text named after it, with "fault" or "part" in front.
        node.Add(new SaveNotices
        {
            m_TipBar = tip,
            m_Restored = Texts.Saves("restored"),
            m_FoundBackup = Texts.Saves("foundBackup"),
            m_Lost = Texts.Saves("lost"),
            m_NotSaved = Texts.Saves("notSaved"),
            m_NotStarted = Texts.Saves("notStarted"),
            m_NotEnded = Texts.Saves("notEnded"),
            m_Fault = fault => Texts.Saves($"fault{fault}"),
            m_Repaired = Texts.Saves("repaired"),
            m_Joiner = Texts.Saves("joiner"),
            m_GoneStock = Texts.Saves("goneStock"),
            m_Part = part => Texts.Saves($"part{part}"),
            m_SlideSeconds = 0.3f,
            m_StaySeconds = 8,
        });
    }

    /// <summary>
    /// By these numbers a checkout warning (8 against a lifetime of 3.5) and a no-profit warning
    /// (25 against 4.5) are gone before the same one may return, while an interaction warning (0.8
    /// against 2.2) may come again while it still shows. Its text is created ahead of its plate
    /// because the plate wraps it.
    /// </summary>
    private static WarningCanvas Warnings() => new()
    {
        m_CheckoutNotification = Banner(Icons.Register, Blue, Strong(Texts.Hud("customerWaiting"))),
        m_NoProfitNotification = Banner(Icons.Tag, Palette.Amber, Strong(Texts.Hud("noProfit"))),
        m_InteractionWarningLocalizedText = Strong().Wrapping().Centered().As(out var warning),
        m_InteractionWarningNotification = Plate(Palette.Red, warning.With(text => text.Sprites = s_WarningSprites))
            .Padded(30, 18),
        m_CheckoutWarning_FadeIn = 0.25f,
        m_CheckoutWarning_FadeOut = 0.5f,
        m_CheckoutWarning_Lifetime = 3.5f,
        m_NoProfitWarning_Lifetime = 4.5f,
        m_InteractionWarning_FadeIn = 0.12f,
        m_InteractionWarning_FadeOut = 0.4f,
        m_InteractionWarning_Lifetime = 2.2f,
        m_MinTimeBetweenInteractionWarnings = 0.8f,
        m_MinTimeBetweenCheckoutWarnings = 8,
        m_MinTimeBetweenNoProfitWarnings = 25,
        m_MinTimeBetweenWarnings = 4,
    };

    /// <summary>
    /// The text starts empty and sits inside the banner, while the component keeps its own
    /// reference to it, so writing m_Text changes the banner.
    /// </summary>
    private static PurchasedLicenseIndicator LicenceNotice() => new()
    {
        m_Text = Strong().As(out var licenceText),
        m_Entry = Texts.Hud("licenceBought"),
        m_CanvasGroup = Banner(Icons.Licence, Palette.Green, licenceText),
        m_FadeInDuration = 0.3f,
        m_FadeOutDuration = 0.5f,
        m_TextLifetime = 3.5f,
        m_QueueInterval = 0.3f,
    };

    /// <summary>
    /// For notices with an icon in a coloured badge. The interaction warning goes straight to Plate
    /// instead, since its whole background is the colour of alarm.
    /// </summary>
    private static Row Banner(Picture icon, Color accent, Text text) =>
        Plate(Glass.WithAlpha(0.96f), Badge(icon, accent, 52), text.Wrapping());

    /// <summary>
    /// Starts hidden, as otherwise the bars would show from the moment the scene is built. Text
    /// made to wrap breaks into more lines once the row reaches 820.
    /// </summary>
    private static Row Plate(Color color, params IReadOnlyList<Widget> content) => new()
    {
        Visible = false,
        OwnQuad = true,
        MaxWidth = 820,
        Background = color,
        Color = Color.White,
        CornerRadius = CardRadius - 4,
        Shadow = 12,
        Padding = (14, 12, 28, 12),
        Gap = 18,
        Children = content,
    };
}
