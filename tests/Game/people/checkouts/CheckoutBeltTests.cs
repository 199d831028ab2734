/*
 * Plays sales on a staged counter and watches its belt. One case scans a long cart unit by unit,
 * checking the belt grid before each scan, then finishes the sale and compares the income. The
 * other clicks a unit on a neighbouring counter and checks that neither counter's total changes.
 */
using LarderLane.Content.Data;
using LarderLane.Game.People.Checkouts;
using LarderLane.Playtest;

namespace LarderLane.Tests.Game.People.Checkouts;

public sealed class CheckoutBeltTests
{
    [Fact]
    public void A_long_cart_slides_into_view_and_every_unit_is_paid_for()
    {
        using var till = new TestCounter();
        int large = Catalogue.Products.MaxBy(product => product.ItemGridSize.X * product.ItemGridSize.Y)!.ID;
        till.Arrive((1, 7, 1.1f), (large, 12, 2.05f));
        var units = till.Counter.m_Belt.Products;
        // Some units start hidden, so the scans below have to bring them into view.
        Assert.Contains(units, unit => !unit.Visible);

        while (units.Count > 0)
        {
            var cells = from unit in units
                        from x in Enumerable.Range(unit.BaseGrid.X, unit.Size.X)
                        from y in Enumerable.Range(unit.BaseGrid.Y, unit.Size.Y)
                        select (x, y);
            Assert.Distinct(cells);
            // The front row is occupied before each scan, so the remaining units must move up once
            // it is cleared.
            Assert.Equal(0, units.Min(unit => unit.BaseGrid.Y));
            till.Player.ScanOne(till.Counter);
        }

        till.Player.Serve(till.Counter);
        // 7 × 1.1 + 12 × 2.05 = 7.7 + 24.6 = 32.3.
        Assert.Equal(32.3f, till.Income);
    }

    [Fact]
    public void Another_counters_units_cannot_be_scanned()
    {
        using var till = new TestCounter();
        var other = Staging.Place<Checkout>("counter", till.Counter.Node.ToWorld(new(-2.5f, 0, 0)));
        other.QueueUp((2, 1, 5));
        till.Arrive((1, 1, 3));
        till.Game.Until(() => other.CurrentState == Checkout.State.SCANNING);

        till.Player.LookAt(other.m_Belt.Products[0].Node).Tap(Key.MouseLeft);

        Assert.Equal((0, 0), (till.Counter.TotalPrice, other.TotalPrice));
    }
}
