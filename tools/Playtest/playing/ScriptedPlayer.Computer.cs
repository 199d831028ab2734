using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.Computer.Seat;
using LarderLane.Game.Floor.Player;

namespace LarderLane.Playtest.Playing;

public sealed partial class ScriptedPlayer
{
    private const float GlideSeconds = 0.5f;

    public ScriptedPlayer FaceComputer()
    {
        var computer = Scene.Get<Computer>();
        return WalkTo(computer.m_PlayerPosition.Position, within: 0.3f)
            .LookAt(computer.m_Screen.Node.Position);
    }

    public ScriptedPlayer SitDown()
    {
        FaceComputer().Press(ControlNames.Use).Game.Seconds(GlideSeconds);
        game.Expect("sitting down at the computer", () => Scene.Get<Computer>().OpenPC);
        return this;
    }

    public ScriptedPlayer StandUp()
    {
        Click("Stand up").Game.Seconds(GlideSeconds);
        game.Expect("standing up from the computer", () => !Scene.Get<Computer>().OpenPC);
        return this;
    }

    /// <summary>Types a count into a row of the open catalogue, such as "product 3", and adds it.</summary>
    public ScriptedPlayer AddToCart(string row, int count)
    {
        int before = Cart.ItemCountInCart;
        Click($"Count {row}").Type($"{count}").Click($"Add {row}");
        // A line that does not fit fills the cart to the brim.
        game.Expect($"{count} of {row} in the cart",
            () => Cart.ItemCountInCart == Math.Min(before + count, Cart.m_MaxItemCount));
        return this;
    }

    /// <summary>Buys what is in the cart, which then empties.</summary>
    public ScriptedPlayer Purchase()
    {
        Click("Purchase");
        game.Expect("the cart bought", () => Cart.ItemCountInCart == 0);
        return this;
    }

    private static MarketShoppingCart Cart => Scene.Get<MarketShoppingCart>();
}
