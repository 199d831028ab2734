using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Sign;
using Desk = LarderLane.Game.Computer.Seat.Computer;

namespace LarderLane.Game.State.Tutorial;

/// <summary>What each lesson says and points at, from wherever the player has got to.</summary>
public sealed partial class Advisor
{
    /// <summary>The table of the lessons' words, each piece of advice under its own key.</summary>
    public const string Table = "tutorial";

    /// <summary>The product whose card the first order is shown on.</summary>
    public required int m_FirstProduct { get; init; }

    /// <summary>The middle of the front door, on the floor.</summary>
    public required Vector3 m_Door { get; init; }

    public required float m_WallThickness { get; init; }

    private static Desk Desk => Scene.Get<Desk>();
    private static Vector3 Here => PlayerInteraction.Instance.Node.Position;

    private static Box? Carried =>
        Scene.Find<BoxInteraction>() is { Enable: true, Interactable: Box box } ? box : null;

    /// <summary>The advice for a step of the tutorial; from the first customer on, the counter decides it.</summary>
    public Func<Advice> ForStep(int step) =>
        new Func<Advice>[] { Order, FetchBox, Shelve, EmptyAndBin, SetPrice, OpenStore }.ElementAtOrDefault(step)
        ?? Serve;

    public Advice Order()
    {
        if (!Desk.OpenPC)
            return FreeHands() ?? Use("sitDown", Desk.m_Screen.Node);
        var market = Scene.Get<ProductViewer>();
        if (!market.m_SearchBar.IsShowing)
            return Click("openMarket", Scene.Get<ComputerApps>().m_Market.Opener);

        var cart = Scene.Get<MarketShoppingCart>();
        return !cart.m_CartWindow.Visible && cart.ItemCountInCart > 0 ? Click("placeOrder", cart.m_OpenButton)
            : cart.ItemCountInCart == 0 ? Click("addToCart", market.RowOf(m_FirstProduct)?.m_AddButton)
            : cart.m_PurchaseButton.IsInteractable ? Click("placeOrder", cart.m_PurchaseButton)
            : Say("tooDear");
    }

    public Advice FetchBox() => Fetch(box => box.HasProducts) ?? Order();

    public Advice Shelve()
    {
        if (Carried is not { Product: { } product } box)
            return Carried is null ? FetchBox() : Bin();
        if (!box.IsOpen)
            return Use("openBox", null);

        var slot = DisplayManager.Instance.Pieces.SelectMany(display => display.Node.GetAll<DisplaySlot>())
            .Where(each => each.Refusal(product) is null)
            .OrderByDescending(each => each.HasProduct).ThenByDescending(each => each.Node.Position.Y)
            .FirstOrDefault();
        return slot is null ? Bin() : Use("fillSlot", slot.Node) with { Held = true };
    }

    public Advice EmptyAndBin() => Carried is null ? Fetch(box => !box.HasProducts) ?? FetchBox() : Shelve();

    public Advice SetPrice()
    {
        if (SettingPriceCanvas.Instance.m_Menu.Visible)
            return Click("typePrice", SettingPriceCanvas.Instance.m_PriceInput);

        return DisplayManager.Instance.GetRandomFilledDisplay() is { HasProduct: true } slot
            ? FreeHands() ?? Use("useTag", slot.PriceTagTransform)
            : Shelve();
    }

    public Advice OpenStore() => FreeHands() ?? Use("turnSign", Scene.Get<StoreStatusSign>().Node);

    public Advice Lights() => Use("switchOn", Scene.Get<LightSwitch>().Node);

    private Advice Bin() => Use("binBox", Scene.Get<TrashBin>().Node);

    private Advice? Fetch(Func<Box, bool> wanted)
    {
        var box = Scene.Current.Root.GetAll<Box>().Where(each => each.IsRunning && !each.Racked && wanted(each))
            .MinBy(each => Vector3.Distance(each.Node.Position, Here));
        return box is null ? null : FreeHands() ?? Use("pickUp", box.Node);
    }

    /// <summary>The way out of whatever the player is in the middle of, or null if they are free.</summary>
    private Advice? FreeHands()
    {
        var hints = InteractionHintsManager.Instance.Hints;
        if (!PlayerInteraction.Instance.InInteraction)
            return null;

        var price = SettingPriceCanvas.Instance;
        return Desk.OpenPC ? Click("standUp", Desk.m_StandUpButton) with { Button = ControlNames.Cancel }
            : price.m_Menu.Visible ? Click("closePrice", price.m_CloseButton)
            : hints.ContainsKey(InputActionID.SCROLL) ? Use("putDown", null)
            : hints.ContainsKey(InputActionID.DROP) ? Say("putDown") with { Button = ControlNames.Drop }
            : Say("stepBack") with { Button = ControlNames.Cancel };
    }

    private static Advice Say(string key) => new(new LocalizationEntry(Table, key));

    private Advice Use(string key, Node? target) => Say(key) with
    {
        Button = ControlNames.Use,
        Object = target,
        Doorway = target is not null && IsAcrossTheFront(target.Position) ? m_Door with { Y = 1.5f } : null,
    };

    // What hangs on the front wall, and whoever stands in the doorway, is on neither side.
    private bool IsAcrossTheFront(Vector3 point) =>
        MathF.Min(Here.Z, point.Z) < -2 * m_WallThickness
        && MathF.Max(Here.Z, point.Z) > m_WallThickness;

    private Advice Click(string key, Widget? widget) =>
        Say(key) with { Widget = widget is { IsShowing: true } ? widget : null };
}
