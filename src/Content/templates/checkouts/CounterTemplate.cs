/*
 * Builds a whole checkout counter as one node tree and wires its parts into a Checkout component.
 * Build makes the register, drawer, screens and terminal first, because later steps use them, and
 * adds the Checkout last, after its initialiser has called the methods for the queue, belt, tray
 * and cashier's place. Positions come largely from CounterPlan, in the counter's space, and much
 * of the tuning from Catalogue.Checkout.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Models.Checkouts;
using LarderLane.Content.Scenes.Shell;
using LarderLane.Content.Screens;
using LarderLane.Content.Templates.Floor;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Checkouts.Payments;
using LarderLane.Game.Shell.Hud;

namespace LarderLane.Content.Templates.Checkouts;

/// <summary>A checkout counter with everything on it, and its tuning.</summary>
public static partial class CounterTemplate
{
    /// <summary>Enough for the largest cart of the largest packs.</summary>
    private const int BeltRows = 300;

    /// <summary>
    /// Half a turn about the vertical axis, for parts that face the opposite way to the counter.
    /// </summary>
    private static readonly Vector3 s_TurnedAround = new(0, 180, 0);

    public static Checkout Build(int furnitureID)
    {
        var root = new Node("Checkout counter");
        root.Add(new Renderer(CounterModel.Counter));
        var register = root.AddChild("Register", CounterPlan.Register, s_TurnedAround);
        var drawer = register.AddChild("Drawer");
        var registerScreen = AddRegister(register, out var noMoneyNotice);
        var (screen, terminal) = (AddScreen(root), AddTerminal(root));
        var drawerAnimator = AddSliding(drawer);
        var placingMode = AddPlacing(root);

        var terms = Catalogue.Checkout;
        // Starts inactive, so a new counter shows no bag.
        var bag = root.AddChild(new Node("Bag") { LocalPosition = CounterPlan.Bag, Active = false });
        bag.Add(new Renderer(BagModel.Bag));
        // Has to come before the initialiser below, where m_Figures gathers the labels that this
        // call puts under m_BanknoteCanvas.
        var checkoutDrawer = AddCompartments(drawer);
        // A new device has to be listed in m_Figures for its area to be included. Both screens'
        // nodes must carry a WorldCanvas, since the lookups there do not allow for null.
        return root.Add(new Checkout
        {
            m_ID = furnitureID,
            m_PlacingMode = placingMode,
            m_Queue = AddQueue(root),
            m_Belt = AddBelt(root),
            m_CheckoutScreen = screen,
            m_RegisterScreen = registerScreen,
            m_CashRegisterAnimator = drawerAnimator,
            m_CheckoutDrawer = checkoutDrawer,
            m_ChangeManager = AddTray(root),
            m_PosTerminal = terminal,
            m_Figures =
            [
                FigureArea.Of(registerScreen.Node.Get<WorldCanvas>()!),
                FigureArea.Of(screen.Node.Get<WorldCanvas>()!),
                FigureArea.Of(terminal.m_Keypad),
                .. checkoutDrawer.m_BanknoteCanvas.GetAll<Renderer>().Select(FigureArea.Of),
            ],
            m_AutomatedCheckout = AddCashierPlace(root),
            m_CheckoutPosition = root.AddChild("Player's place", CounterPlan.Player, new(22, 3, 0)),
            m_ShoppingBag = bag,
            m_CorrectChangeColor = Theme.BrightGreen,
            m_WrongChangeColor = Theme.BrightRed,
            m_NoEnoughMoneyIndicator = noMoneyNotice,
            m_NoEnoughMoneyIndicatorLifetime = terms.NoMoneyNoticeSeconds,
            m_StorePointPerCheckout = terms.PointsPerSale,
            m_PointPenaltyOnLowChange = terms.ShortChangePoints,
            m_PointPenaltyChanceOnLowChange = terms.ShortChangeChance,
            m_ChangeTolerance = terms.LeastChangeShare,
            m_MaxPercentageOfTotalPriceForMissingChange = terms.MostMissingShareOfTotal,
        });
    }

    private static FurniturePlacingMode AddPlacing(Node root)
    {
        // The solid reaches above the worktop, so that aiming at any of the devices on it will do.
        var body = Bounds.Standing(new(CounterPlan.Length, CounterPlan.Height + 0.55f, CounterPlan.Depth));
        return root.MakeMovable(body, CounterPlan.Zone);
    }

    private static Queue AddQueue(Node root)
    {
        // The plan's points are in the counter's space, and Queue gets them in that of its own
        // turned node. The root has not been moved yet, so just the half turn counts: a point (1,
        // 0, 2) becomes (-1, 0, -2).
        var node = root.AddChild("Queue", angles: s_TurnedAround);
        var (start, bend, end) = CounterPlan.Queue;
        return node.Add(new Queue
        {
            m_Spline = new(node.ToLocal(start), node.ToLocal(bend), node.ToLocal(end)),
            m_QueueLength = Catalogue.Checkout.QueueLength,
        });
    }

    private static CheckoutBelt AddBelt(Node root)
    {
        // Takes the low corner of the belt, lifted to its top, and moves in by 0.08 both ways. A
        // belt from (-1, 0.8, -0.3) with its top at 0.9 gives (-0.92, 0.9, -0.22). The node's
        // quarter turn then lays the grid's sideways axis along the counter's depth.
        var firstCell = CounterPlan.Belt.Min with { Y = CounterPlan.Belt.Max.Y } + new Vector3(0.08f, 0, 0.08f);
        return root.AddChild("Belt", firstCell, new(0, 90, 0)).Add(new CheckoutBelt
        {
            m_GridSize = CounterPlan.BeltCell,
            m_LineSize = (CounterPlan.BeltCellsAcross, BeltRows),
            m_VisibleLineLength = CounterPlan.BeltRowsInView,
        });
    }

    private static CheckoutChangeManager AddTray(Node root)
    {
        var tray = root.AddChild("Change tray", CounterPlan.Tray + new Vector3(0, 0.008f, 0), s_TurnedAround);
        // The coin gap is a coin's own thickness and 0.001 more, so a coin laid on another does
        // not cut into it.
        return tray.Add(new CheckoutChangeManager
        {
            m_PaperMoneySpawnPosition = tray.AddChild("Notes", new(0.06f, 0, 0)),
            m_CoinSpawnPosition = tray.AddChild("Coins", new(-0.09f, 0, 0)),
            m_GapBetweenPaperMoney = 0.003f,
            m_GapBetweenCoin = MoneyModels.CoinThickness + 0.001f,
        });
    }

    /// <summary>
    /// The component goes on the root beside the Checkout, and the cashier's spot is a child, so it
    /// moves with the counter.
    /// </summary>
    private static AutomatedCheckout AddCashierPlace(Node root) => root.Add(new AutomatedCheckout
    {
        m_CashierPos = root.AddChild("Cashier's place", CounterPlan.Cashier),
        m_ScanningInterval = Catalogue.Checkout.ScanSeconds,
        m_IntervalAfterScanningAll = Catalogue.Checkout.SecondsAfterScanning,
        m_FinishingPaymentDuration = Catalogue.Checkout.PaymentSeconds,
        m_CashierSFX = SoundSetup.AddToCounter(root),
    });
}
