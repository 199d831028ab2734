/*
 * Decides what each tutorial lesson says and which object, button or widget it points at. Each
 * lesson looks at the state of the scene afresh and returns the first step still to be done,
 * falling back on an earlier lesson when something is missing: Shelve needs a box, FetchBox needs
 * one in the store, and without any it becomes Order. Say, Use and Click make the advice, and
 * FreeHands goes before steps that need the player free.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Sign;
using LarderLane.Game.State.Tutorial;
using Desk = LarderLane.Game.Computer.Seat.Computer;

namespace LarderLane.Content.Screens.Tutorial;

/// <summary>What each lesson says and points at, from wherever the player has got to.</summary>
internal static partial class Advisor
{
    /// <summary>
    /// Searched for at each use. The lessons need a desk in the scene and fail without one.
    /// </summary>
    private static Desk Desk => Scene.Find<Desk>()!;
    private static Vector3 Here => PlayerInteraction.Instance.Node.Position;

    /// <summary>
    /// Null unless the box interaction is enabled and what it holds is a box.
    /// </summary>
    private static Box? Carried =>
        Scene.Find<BoxInteraction>() is { Enable: true, Interactable: Box box } ? box : null;

    public static Advice Order()
    {
        if (!Desk.OpenPC)
            return FreeHands() ?? Use("sitDown", Desk.m_Screen.Node);
        // The market counts as open when a widget named "Search" is showing.
        if (!Canvases.Showing<Widget>("Search").Any())
            return Click("openMarket", "Open Market");

        // Checked in this order: a closed cart with items is opened, an empty one is filled, and
        // an open one with items is paid for. If the purchase button can't be pressed then, the
        // order is too dear.
        var cart = Scene.Find<MarketShoppingCart>()!;
        return !cart.m_CartWindow.Visible && cart.ItemCountInCart > 0 ? Click("placeOrder", "Open cart")
            : cart.ItemCountInCart == 0 ? Click("addToCart", $"Add product {Catalogue.Products[1].ID}")
            : cart.m_PurchaseButton.IsInteractable ? Click("placeOrder", "Purchase")
            : Say("tooDear");
    }

    public static Advice FetchBox() => Fetch(box => box.HasProducts) ?? Order();

    public static Advice Shelve()
    {
        // Empty hands mean fetching a box first; a carried box without a product goes to the bin.
        if (Carried is not { Product: { } product } box)
            return Carried is null ? FetchBox() : Bin();
        if (!box.IsOpen)
            return Use("openBox", null);

        // Only slots that don't refuse the product count. Those already holding products come
        // first, then the highest, so a half-filled slot is topped up before an empty one is
        // started.
        var slot = DisplayManager.Instance.Pieces.SelectMany(display => display.Node.GetAll<DisplaySlot>())
            .Where(each => each.Refusal(product) is null)
            .OrderByDescending(each => each.HasProduct).ThenByDescending(each => each.Node.Position.Y)
            .FirstOrDefault();
        return slot is null ? Bin() : Use("fillSlot", slot.Node) with { Held = true };
    }

    /// <summary>
    /// With empty hands it looks for an empty box, then for a full one to empty. With a box in hand
    /// Shelve takes over, which ends at the bin once the box has no product.
    /// </summary>
    public static Advice EmptyAndBin() => Carried is null ? Fetch(box => !box.HasProducts) ?? FetchBox() : Shelve();

    public static Advice SetPrice()
    {
        // Comes first, because with the price window open the player already counts as busy and
        // FreeHands would tell them to close it.
        if (SettingPriceCanvas.Instance.m_Menu.Visible)
            return Click("typePrice", "Price");

        return DisplayManager.Instance.GetRandomFilledDisplay() is { HasProduct: true } slot
            ? FreeHands() ?? Use("useTag", slot.PriceTagTransform)
            : Shelve();
    }

    public static Advice OpenStore() => FreeHands() ?? Use("turnSign", Scene.Find<StoreStatusSign>()!.Node);

    public static Advice Lights() => Use("switchOn", Scene.Find<LightSwitch>()!.Node);

    private static Advice Bin() => Use("binBox", Scene.Find<TrashBin>()!.Node);

    /// <summary>
    /// Picks the nearest wanted box that is running and not racked. Null means that there is none,
    /// which lets callers go on with ??, while a found box always gives advice.
    /// </summary>
    private static Advice? Fetch(Func<Box, bool> wanted)
    {
        var box = Scene.Current.Root.GetAll<Box>().Where(each => each.IsRunning && !each.Racked && wanted(each))
            .MinBy(each => Vector3.Distance(each.Node.Position, Here));
        return box is null ? null : FreeHands() ?? Use("pickUp", box.Node);
    }

    /// <summary>The way out of whatever the player is in the middle of, or null if they are free.</summary>
    private static Advice? FreeHands()
    {
        var hints = InteractionHintsManager.Instance.Hints;
        if (!PlayerInteraction.Instance.InInteraction)
            return null;

        // The desk and the price window are checked before the hints, as each has its own way out.
        // "putDown" serves two cases: with a SCROLL hint the Use button does it, with a DROP hint
        // the Drop button.
        return Desk.OpenPC ? Click("standUp", "Stand up") with { Button = ControlNames.Cancel }
            : SettingPriceCanvas.Instance.m_Menu.Visible ? Click("closePrice", "Close price")
            : hints.ContainsKey(InputActionID.SCROLL) ? Use("putDown", null)
            : hints.ContainsKey(InputActionID.DROP) ? Say("putDown") with { Button = ControlNames.Drop }
            : Say("stepBack") with { Button = ControlNames.Cancel };
    }

    private static Advice Say(string key) => new(Texts.Tutorial(key));

    /// <summary>
    /// Without a target there is neither an object nor a doorway. If player and target are on
    /// opposite sides of the front wall, the door is added as a point on the way, at a height of
    /// 1.5.
    /// </summary>
    private static Advice Use(string key, Node? target) => Say(key) with
    {
        Button = ControlNames.Use,
        Object = target,
        Doorway = target is not null && IsAcrossTheFront(target.Position) ? StorePlan.Door with { Y = 1.5f } : null,
    };

    // What hangs on the front wall, and whoever stands in the doorway, is on neither side.
    private static bool IsAcrossTheFront(Vector3 point) =>
        MathF.Min(Here.Z, point.Z) < -2 * StorePlan.WallThickness
        && MathF.Max(Here.Z, point.Z) > StorePlan.WallThickness;

    /// <summary>
    /// Finds the widget by name among those showing. If none matches, the advice has words only, so
    /// renaming a widget silently loses the pointer.
    /// </summary>
    private static Advice Click(string key, string widget) =>
        Say(key) with { Widget = Canvases.Showing<Widget>(widget).FirstOrDefault() };
}
