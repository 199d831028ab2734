/*
 * Checks the card terminal: what it accepts from keys, paste and pointer, and how the player gets
 * out of it. The constructor brings a customer with a card and a total of 12.30 and opens the
 * keypad, so each test begins with an empty amount. Input goes through m_Till.Player; the tests
 * read the terminal's text, the till's income and the counter's PosInteraction.
 */
using LarderLane.Game.Floor.Player;

namespace LarderLane.Tests.Game.People.Checkouts;

public sealed class CardSaleTests : IDisposable
{
    private readonly TestCounter m_Till = new();

    public CardSaleTests()
    {
        // No cash means the customer pays by card, which is what makes the terminal usable after
        // the payment is taken.
        m_Till.HoldOut(total: 12.3f, cash: null);
        m_Till.Player.TakePayment(m_Till.Counter).OpenTerminal(m_Till.Counter);
    }

    [Theory]
    [InlineData("12.3", "12.3", true)]
    [InlineData("12,3.09", "12.30", true)] // a comma is the point; a second point and a third decimal are refused
    [InlineData("12.31", "12.31", false)]
    [InlineData("x.5", "0.5", false)]
    [InlineData("12345678901", "123456789", false)]
    [InlineData("１２．３", "12.3", true)]
    public void The_terminal_takes_only_the_exact_total(string typed, string shown, bool accepted)
    {
        // In "x.5" the letter is dropped and the leading point gets a zero, giving 0.5. Of eleven
        // digits the first nine are kept, and full-width digits come out as plain ones.
        m_Till.Player.Type(typed);
        Assert.Equal(shown, m_Till.Counter.m_PosTerminal.m_InputText.Value);

        m_Till.Player.Tap(Key.Enter);
        Assert.Equal(accepted ? 12.3f : 0, m_Till.Income);
        // A wrong amount earns nothing and leaves the keypad open.
        Assert.Equal(!accepted, m_Till.Counter.PosInteraction);
    }

    // A paste is taken whole, or, where the keys would take it otherwise than it reads, not at all.
    [Theory]
    [InlineData("", "1,000.50", "00.00")]
    [InlineData("", "12.345", "00.00")]
    [InlineData("", "$12.30", "00.00")]
    [InlineData("", "12345678901", "00.00")]
    [InlineData("12", ".3.", "12")]
    [InlineData("1", "2.3\r\n", "12.3")]
    [InlineData("", "１２，３", "12.3")]
    [InlineData("", "\u200F12.3\u200E", "12.3")]
    [InlineData("", ".5", "0.5")]
    public void A_pasted_amount_is_taken_whole_or_not_at_all(string typed, string pasted, string shown)
    {
        // Typed key by key, "1,000.50" would become 1.00, so the paste is refused and the display
        // stays at 00.00. Line ends and direction marks around a number do no harm.
        m_Till.Player.Type(typed).Paste(pasted);

        Assert.Equal(shown, m_Till.Counter.m_PosTerminal.m_InputText.Value);
    }

    [Fact]
    public void The_keypad_works_by_pointer_and_keeps_the_amount_while_the_player_looks_up()
    {
        var terminal = m_Till.Counter.m_PosTerminal;
        var key = terminal.m_CharacterKeys;
        // 1, 2, 7 and erase leave 12. The 9 is typed after leaving the terminal and must not
        // count, so reopening it and adding .3 gives 12.3.
        m_Till.Player.Click(key['1']).Click(key['2']).Click(key['7']).Click(terminal.m_EraseKey)
            .Click(terminal.m_LeaveKey).Type("9");
        m_Till.Player.OpenTerminal(m_Till.Counter).Click(key['.']).Click(key['3']).Click(terminal.m_ApproveKey);

        Assert.Equal(12.3f, m_Till.Income);
        Assert.Empty(m_Till.Counter.m_PosTerminal.m_CreditCardPlacedPosition.Children);
    }

    [Fact]
    public void Escape_leaves_first_the_keypad_and_then_the_counter()
    {
        m_Till.Player.Tap(Key.Escape);
        Assert.Equal((false, true), (m_Till.Counter.PosInteraction, m_Till.Counter.InInteraction));

        m_Till.Player.Tap(Key.Escape);
        Assert.True(FirstPersonController.Instance.MovementInteraction);
        // Time still runs at normal speed, so the second Escape has not halted the game.
        Assert.Equal(1, Time.Scale);
    }

    public void Dispose() => m_Till.Dispose();
}
