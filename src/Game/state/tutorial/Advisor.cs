using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;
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

        return Cart.ItemCountInCart == 0 ? Click("addToCart", market.RowOf(m_FirstProduct)?.m_AddButton) : CheckOut();
    }

    public Advice FetchBox() => Fetch(box => box.HasProducts) ?? Order();

    public Advice Shelve()
    {
        var box = Carried;
        if (box is { Product: null })
            return Bin();

        // Goods that no display here takes are kept, whether in hand or yet to be fetched, until one comes.
        var product = box is null ? Nearest(each => each.HasProducts)?.Product : box.Product;
        var slot = product is null ? null : SlotFor(product);
        if (product is not null && slot is null)
            return Furnish(product.ProductDisplayType);

        return box is null ? FetchBox()
            : !box.IsOpen ? Use("openBox", null)
            : Use("fillSlot", slot!.Node) with { Held = true };
    }

    public Advice EmptyAndBin() => Carried is null ? Fetch(box => !box.HasProducts) ?? FetchBox() : Shelve();

    public Advice SetPrice()
    {
        if (SettingPriceCanvas.Instance.m_Menu.Visible)
            return PriceOrClose();

        return DisplayManager.Instance.GetRandomFilledDisplay() is { HasProduct: true } slot
            ? FreeHands() ?? Use("useTag", slot.PriceTagTransform)
            : Shelve();
    }

    public Advice OpenStore() => FreeHands() ?? Use("turnSign", Scene.Get<StoreStatusSign>().Node);

    public Advice Lights() => FreeHands() ?? Use("switchOn", Scene.Get<LightSwitch>().Node);

    private Advice Bin() => Use("binBox", Scene.Get<TrashBin>().Node);

    private Advice? Fetch(Func<Box, bool> wanted) =>
        Nearest(wanted) is { } box ? FreeHands() ?? Use("pickUp", box.Node) : null;

    private static Box? Nearest(Func<Box, bool> wanted) => Scene.Current.Root.GetAll<Box>()
        .Where(each => each.IsRunning && !each.Racked && wanted(each))
        .MinBy(each => Vector3.Distance(each.Node.Position, Here));

    private static DisplaySlot? SlotFor(ProductSO product) => DisplayManager.Instance.Pieces
        .SelectMany(display => display.Node.GetAll<DisplaySlot>())
        .Where(each => each.Refusal(product) is null)
        .OrderByDescending(each => each.HasProduct).ThenByDescending(each => each.Node.Position.Y)
        .FirstOrDefault();

    /// <summary>A display of a kind comes out of its box where the player wants it, or is bought.</summary>
    private Advice Furnish(DisplayType kind)
    {
        if (Scene.Find<FurnitureBoxInteraction>() is { Enable: true, Interactable: FurnitureBox carried }
            && IsDisplayFor(carried, kind))
        {
            return Use("openDisplay", null) with { Doorway = IntoTheStore };
        }

        var packed = Scene.Current.Root.GetAll<FurnitureBox>().Where(each => each.IsRunning && IsDisplayFor(each, kind))
            .MinBy(each => Vector3.Distance(each.Node.Position, Here));
        return packed is not null ? FreeHands() ?? Use("fetchDisplay", packed.Node) : BuyDisplay(kind);
    }

    private static bool IsDisplayFor(FurnitureBox box, DisplayType kind) =>
        box.Data.Furniture is DisplaySO display && display.DisplayType == kind;

    private Advice BuyDisplay(DisplayType kind)
    {
        if (!Desk.OpenPC)
            return FreeHands() ?? Use("buyDisplay", Desk.m_Screen.Node);

        var display = IDManager.Instance.Furnitures.OfType<DisplaySO>().Where(each => each.DisplayType == kind)
            .MinBy(each => each.Cost)!;
        if (Cart.LineOf(new Article(display.ID, SalesType.SHELF)) is not null)
            return CheckOut();

        var catalogue = Scene.Get<FurnituresViewer>();
        return catalogue.m_ProductsContent.IsShowing ? Click("addDisplay", catalogue.RowOf(display.ID)?.m_AddButton)
            : Click("openFurniture", Scene.Get<ComputerApps>().m_Furniture.Opener);
    }

    private static MarketShoppingCart Cart => Scene.Get<MarketShoppingCart>();

    private Advice CheckOut() =>
        !Cart.m_CartWindow.Visible ? Click("placeOrder", Cart.m_OpenButton)
        : Cart.m_PurchaseButton.IsInteractable ? Click("placeOrder", Cart.m_PurchaseButton)
        : Say("tooDear");

    // The window opens at the cost, so leaving it before a price is typed would sell at no profit.
    private Advice PriceOrClose()
    {
        var window = SettingPriceCanvas.Instance;
        return PriceManager.Instance.GetPriceSetByPlayer(window.ProductID) is null
            ? Click("typePrice", window.m_PriceInput)
            : Click("closePrice", window.m_CloseButton);
    }

    /// <summary>The way out of whatever the player is in the middle of, or null if they are free.</summary>
    private Advice? FreeHands()
    {
        var hints = InteractionHintsManager.Instance.Hints;
        if (!PlayerInteraction.Instance.InInteraction)
            return null;

        return Desk.OpenPC ? Click("standUp", Desk.m_StandUpButton) with { Button = ControlNames.Cancel }
            : SettingPriceCanvas.Instance.m_Menu.Visible ? PriceOrClose()
            : FurniturePlacer.Instance.IsPlacing ? PlacePiece(hints)
            : hints.ContainsKey(InputActionID.SCROLL) ? PutDown(hints)
            : hints.ContainsKey(InputActionID.DROP) ? Say("putDown") with { Button = ControlNames.Drop }
            : Say("stepBack") with { Button = ControlNames.Cancel };
    }

    // The click is offered only while what is in hand shows green, where it fits.
    private Advice PutDown(IReadOnlyDictionary<InputActionID, string> hints) =>
        hints.ContainsKey(InputActionID.USE) ? Use("putDown", null) : Say("findRoom");

    // So too for a piece of furniture, which fits nowhere outside: there the way in comes first.
    private Advice PlacePiece(IReadOnlyDictionary<InputActionID, string> hints) =>
        IntoTheStore is { } door ? Say("placePiece") with { Doorway = door }
        : hints.ContainsKey(InputActionID.USE) ? Use("placePiece", null)
        : Say("findRoom");

    private static Advice Say(string key) => new(new LocalizationEntry(Table, key));

    private Advice Use(string key, Node? target) => Say(key) with
    {
        Button = ControlNames.Use,
        Object = target,
        Doorway = target is not null && IsAcrossTheFront(target.Position) ? m_Door with { Y = 1.5f } : null,
    };

    /// <summary>The way in for a player outside: furniture stands only on the floor within.</summary>
    private Vector3? IntoTheStore => Here.Z < -2 * m_WallThickness ? m_Door with { Y = 1.5f } : null;

    // What hangs on the front wall, and whoever stands in the doorway, is on neither side.
    private bool IsAcrossTheFront(Vector3 point) =>
        MathF.Min(Here.Z, point.Z) < -2 * m_WallThickness
        && MathF.Max(Here.Z, point.Z) > m_WallThickness;

    private Advice Click(string key, Widget? widget) =>
        Say(key) with { Widget = widget is { IsShowing: true } ? widget : null };
}
