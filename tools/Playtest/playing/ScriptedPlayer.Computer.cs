using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.Computer.Seat;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.Floor.Interactions;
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

    /// <exception cref="TimeoutException">Something left on the desk stands before the screen.</exception>
    public ScriptedPlayer SitDown()
    {
        FaceComputer();
        var aimed = PlayerInteraction.Instance.CurrentInteractable;
        if (aimed != Scene.Get<Computer>())
            throw new TimeoutException($"The player sees {aimed?.Node.Name ?? "nothing"} before the computer.");

        Press(ControlNames.Use).Game.Seconds(GlideSeconds);
        game.Expect("sitting down at the computer", () => Scene.Get<Computer>().OpenPC);
        return this;
    }

    public ScriptedPlayer StandUp()
    {
        Click(Scene.Get<Computer>().m_StandUpButton).Game.Seconds(GlideSeconds);
        game.Expect("standing up from the computer", () => !Scene.Get<Computer>().OpenPC);
        return this;
    }

    public static ComputerApps Apps => Scene.Get<ComputerApps>();
    public static MarketShoppingCart Cart => Scene.Get<MarketShoppingCart>();
    public static ProductViewer Market => Scene.Get<ProductViewer>();
    public static FurnituresViewer Furniture => Scene.Get<FurnituresViewer>();

    /// <summary>Opens an app by its icon, or by its button on the task bar while a window hides the icons.</summary>
    public ScriptedPlayer Open(AppWindow app) => Click(() => app.Opener);

    public ScriptedPlayer AddProduct(int id, int count) => AddToCart(Market.RowOf(id)!, count);

    public ScriptedPlayer AddFurniture(int id, int count) => AddToCart(Furniture.RowOf(id)!, count);

    /// <summary>Types a count into a row of the open catalogue, and adds it.</summary>
    public ScriptedPlayer AddToCart(CatalogueItem row, int count)
    {
        int before = Cart.ItemCountInCart;
        Click(row.m_ItemCountInput).Type($"{count}").Click(row.m_AddButton);
        // A line that does not fit fills the cart to the brim.
        game.Expect($"{count} of {row.Article} in the cart",
            () => Cart.ItemCountInCart == Math.Min(before + count, Cart.m_MaxItemCount));
        return this;
    }

    /// <summary>Buys what is in the cart, which then empties.</summary>
    public ScriptedPlayer Purchase()
    {
        Click(Cart.m_PurchaseButton);
        game.Expect("the cart bought", () => Cart.ItemCountInCart == 0);
        return this;
    }
}
