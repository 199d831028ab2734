/*
 * Builds the register's in-world display: four amounts on a dark panel, and a red notice that
 * starts hidden. AddTo gives the amount texts to a CashRegisterScreen on the same node and the
 * notice to the caller. Line makes each row from a text key and an amount.
 */
using LarderLane.Game.People.Checkouts.Screens;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Checkouts;

/// <summary>The layout of the register's display, in type large enough to read at arm's length.</summary>
public static class RegisterDisplay
{
    public static CashRegisterScreen AddTo(Node node, Vector2 size, out Widget noMoneyNotice)
    {
        // With 1100 layout units to each unit of size, type keeps one height in the world whatever
        // the canvas size: 54 units come to about 0.049. The As calls in here set the locals used
        // below, so the canvas has to be built first.
        node.Add(new WorldCanvas
        {
            m_Size = size,
            LayoutSize = size * 1100,
            Children =
            [
                new Column
                {
                    Background = Palette.Ink.Darker(0.35f),
                    Padding = (22, 12),
                    Children =
                    [
                        Line("total", Title().As(out var total)),
                        Line("received", Title().As(out var received)),
                        new Widget { Height = 3, Margin = (0, 4), Background = Muted },
                        Line("changeDue", Title().Colored(Palette.Amber).As(out var due)),
                        Line("changeGiven", Title().As(out var given)),
                    ],
                },
                new Stack
                {
                    Background = Palette.Red,
                    Padding = 24,
                    Children = [Title(Texts.Checkout("noMoney")).Wrapping().Centered()],
                }.Hidden().As(out var notice),
            ],
        });
        noMoneyNotice = notice;
        return node.Add(new CashRegisterScreen
        {
            m_TotalText = total,
            m_ReceivedText = received,
            m_CorrectChangeText = due,
            m_ChangeText = given,
        });
    }

    /// <summary>
    /// Equal growth makes the four lines split the height that the thin rule leaves. InSize
    /// replaces the 44 that Title sets.
    /// </summary>
    private static Row Line(string key, Text amount) => new()
    {
        Grow = 1,
        Gap = 12,
        Children =
        [
            Heading(Texts.Checkout(key)).Colored(Mist).Growing(),
            amount.InSize(54),
        ],
    };
}
