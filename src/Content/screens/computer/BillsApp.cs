/*
 * Builds the window for paying electricity and rent as two ledgers side by side. Install calls
 * Ledger once per kind of payment, hands both item lists to a single BillsTab on the desktop's
 * node, and then registers the page through AddApp.
 */
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.Computer.Payments;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.State.Saves;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The app in which electricity and rent are paid.</summary>
public static class BillsApp
{
    public static AppWindow Install(ComputerDesktop desktop)
    {
        var bills =
            Ledger(Icons.Bolt, Palette.Amber, Texts.Bills("electricity"), Texts.Bills("noBills"), out var billItems);
        var rents = Ledger(Icons.Home, Blue, Texts.Bills("rent"), Texts.Bills("noRents"), out var rentItems);
        var ledgers = new Row { Gap = 24, AlignItems = Align.Stretch, Children = [bills, rents] };

        desktop.Node.Add(new BillsTab { m_BillItems = billItems, m_RentItems = rentItems });
        return desktop.AddApp("Bills", Texts.Bills("app"), Icons.Bill, Color.Hex(0xC4553F),
            AppParts.WithNote(ledgers, Texts.Bills("note")));
    }

    /// <summary>
    /// The card and its list are made together: the card goes on the page, while the list leaves
    /// through items so that Install can give it to BillsTab. Both ledgers build their rows with
    /// PaymentRows.Bill.
    /// </summary>
    private static Column Ledger(
        Picture icon, Color color, Words title, Words whenEmpty, out ItemList<PlayerPaymentData, PaymentItem> items)
    {
        (items, var view) =
            AppParts.ListOf<PlayerPaymentData, PaymentItem>(PaymentRows.Bill, new Column { Gap = 12 }, whenEmpty);
        return new Column
        {
            Grow = 1,
            Gap = 18,
            Padding = 20,
            CornerRadius = CardRadius,
            Background = Palette.Ink.WithAlpha(0.05f),
            Children = [new Row { Gap = 16, Children = [Badge(icon, color), Heading(title)] }, view],
        };
    }
}
