/*
 * Builds two cards for the left edge, one listing bills paid automatically and one listing
 * products that a licence unlocked. Each component gets both the card, to fade it, and the column
 * inside, to fill it with lines. Both cards share one column on the Notices canvas and start
 * hidden.
 */
using LarderLane.Game.Computer.Licences;
using LarderLane.Game.Computer.Payments;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Hud;

/// <summary>The lists that come up at the left edge: what was paid automatically, and what a licence brought.</summary>
public static class SideNotices
{
    public static void Add(Node root)
    {
        var node = root.AddChild("Side notices");
        // The column of bills is created first because the card wraps it. The line text is a
        // function, so each bill can have a text of its own.
        var paid = node.Add(new AutoPaidBillsCanvas
        {
            m_BillsContent = new Column { Gap = 8 }.As(out var bills),
            m_CanvasGroup = Notice(Icons.Bill, Palette.Red, Texts.Bills("autoPaid"), bills),
            m_BillInfoText = () => Body(),
            m_NegativeTextColor = BrightRed,
            m_FadeInDuration = 0.4f,
            m_FadeOutDuration = 0.6f,
            m_LifetimeDuration = 7,
        });
        // Needs the canvas component made above, so it is added after it.
        node.Add(new AutoPaymentManager { m_AutoPaidBillsCanvas = paid });

        // A product line comes back as a pair, the row to insert and the text within it, so that
        // the component can write the name without searching the row.
        var unlocked = node.Add(new NewProductLicenseCanvas
        {
            m_NewProductsContent = new Column { Gap = 6 }.As(out var products),
            m_CanvasGroup = Notice(Icons.Licence, Palette.Green, Texts.Upgrades("newProducts"), products),
            m_ProductLine = icon =>
                (new Row { Gap = 14, Children = [new Image(icon).Sized(52, 52), Body().As(out var name)] }, name),
            m_ProductTypeTextSize = 1,
            m_ProductTypeColor = BrightGreen,
            m_FadeInDuration = 0.3f,
            m_FadeOutDuration = 0.5f,
            m_TextLifetime = 4.5f,
            m_QueueInterval = 0.3f,
        });

        var column = new Column { Gap = 12, Children = [paid.m_CanvasGroup, unlocked.m_CanvasGroup] };
        // The column lies over the play area, so it must not take input.
        column.At(Align.Start, Align.Center, ScreenMargin).TakesInput = false;
        node.Add(new ScreenCanvas { Order = CanvasOrder.Notices, Children = [column] });
    }

    private static Column Notice(Picture icon, Color color, LocalizationEntry title, Widget lines) =>
        GlassCard(new Row { Gap = 16, Children = [Badge(icon, color, 52), Strong(title)] }, Divider(), lines)
            .Hidden().OnOwnQuad().AtLeast(width: 420).AtMost(width: 640).Filled(Glass.WithAlpha(0.97f));
}
