/*
 * Presses Use on either of the store's door signs up to three times and checks that the store's
 * status and both signs agree once the faces have settled.
 */
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Sign;

namespace LarderLane.Tests.Game.State.Sign;

public sealed class DoorSignTests
{
    [Theory]
    [InlineData(0, 1)] // from inside
    [InlineData(1, 1)] // from the street
    [InlineData(0, 2)] // the second press comes while the faces are still moving
    [InlineData(0, 3)]
    public void Each_use_turns_the_store_and_both_signs(int side, int presses)
    {
        using var game = TestGame.InStore();
        var signs = game.Root.GetAll<OpenCloseSignAnimation>();
        game.Player.Face(signs[side].Node, distance: 0.8f);

        for (int i = 0; i < presses; i++)
            game.Player.Press(ControlNames.Use).Game.Seconds(0.3f);
        game.Seconds(1);

        // The store starts closed, so an odd count leaves it open: three presses go open, closed,
        // open.
        bool open = presses % 2 == 1;
        Assert.Equal(open, StoreStatus.Instance.IsOpen);
        Assert.All(signs, sign =>
        {
            Assert.Equal((open, !open), (sign.m_OpenSign.Active, sign.m_CloseSign.Active));
            Assert.Equal(sign.m_DefaultScale, (open ? sign.m_OpenSign : sign.m_CloseSign).LocalScale);
        });
    }
}
