/*
 * Builds the counter's devices: the register with its display, the screen, the sliding drawer with
 * its money compartments, and the card terminal. Build calls these methods and passes what they
 * return to the Checkout. The monitor, pile and label models kept in static fields are shared by
 * the counters, while nodes and components are made anew on each call. Labels and compartments
 * hang under the drawer node, and so slide with it.
 */
using LarderLane.Content.Models.Checkouts;
using LarderLane.Content.Screens;
using LarderLane.Content.Screens.Checkouts;
using LarderLane.Game;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.People.Checkouts.Payments;
using LarderLane.Game.People.Checkouts.Screens;

namespace LarderLane.Content.Templates.Checkouts;

public static partial class CounterTemplate
{
    private static readonly Vector2 s_RegisterDisplay = new(0.46f, 0.3f);
    private static readonly Vector2 s_Screen = new(0.54f, 0.36f);
    /// <summary>
    /// Reads a size declared above it, so the sizes have to come first.
    /// </summary>
    private static readonly Model s_RegisterMonitor = RegisterModel.Monitor(s_RegisterDisplay);
    private static readonly Model s_ScreenMonitor = RegisterModel.Monitor(s_Screen);

    private static readonly (float Value, Model Pile, Model Label)[] s_Compartments =
        [.. Denomination.All.Select(money => (money.Value, MoneyModels.Pile(money), MoneyModels.Label(money)))];

    private static CashRegisterScreen AddRegister(Node register, out Widget noMoneyNotice)
    {
        register.Add(new Renderer(RegisterModel.Register));
        var display = register.AddChild("Display", RegisterModel.Display, new(-14, -16, 0));
        display.Add(new Renderer(s_RegisterMonitor));
        return RegisterDisplay.AddTo(display, s_RegisterDisplay, out noMoneyNotice);
    }

    private static CheckoutScreen AddScreen(Node root)
    {
        var screen = root.AddChild("Screen", CounterPlan.Screen, new(-6, 210, 0));
        screen.Add(new Renderer(s_ScreenMonitor));
        return ReceiptScreen.AddTo(screen, s_Screen);
    }

    private static Animator AddSliding(Node drawer)
    {
        drawer.Add(new Renderer(RegisterModel.Drawer));
        var open = new Clip(1, new Track(0, _ => new(0, 0, RegisterModel.DrawerTravel)));
        // The animator writes the offset straight into LocalPosition, so the drawer must rest at
        // the register's origin; a position given to it elsewhere would be overwritten.
        return drawer.Add(new Animator([AnimatorLayer.While("Open", open)], offset => drawer.LocalPosition = offset));
    }

    private static CheckoutDrawer AddCompartments(Node drawer)
    {
        var labels = drawer.AddChild("Labels");
        List<MoneyPack> slots = [];
        foreach (var (index, (value, pile, label)) in s_Compartments.Index())
        {
            // The place in s_Compartments decides the compartment, so the order of
            // Denomination.All must match that of the register's model.
            var room = RegisterModel.Compartment(index);
            // The slot stands at the middle of the compartment's bottom, and its reach is restated
            // from there. A compartment from (0.1, 0, 0.2) to (0.2, 0.06, 0.4) gives a slot at
            // (0.15, 0, 0.3) and a reach from (-0.05, 0, -0.1) to (0.05, 0.06, 0.1).
            var floor = room.Center with { Y = room.Min.Y };
            var slot = drawer.AddChild("Compartment", floor);
            slots.Add(MoneyTemplates.AddPack(slot, pile, new(room.Min - floor, room.Max - floor)));
            slots[^1].Value = value;
            var tab = labels.AddChild("Label", room.Max with { X = floor.X }).Add(new Renderer(label));
            // AddPack has just put a Highlightable on the slot, so Get finds one. The label hangs
            // under Labels instead, and has to be added to light up with its pile.
            slot.Get<Highlightable>()!.AddOrRemoveRenderer([tab], add: true);
        }

        return drawer.Add(new CheckoutDrawer { m_MoneySlots = slots, m_BanknoteCanvas = labels });
    }

    private static PosTerminal AddTerminal(Node root)
    {
        var node = root.AddChild("Card terminal", CounterPlan.Terminal, new(-TerminalModel.Lean, 192, 0));
        node.Layer = Layers.PosTerminal;
        node.Add(new Highlightable(node.Add(new Renderer(TerminalModel.Terminal))));
        node.Add(new Collider { m_Size = new(0.3f, 0.42f, 0.14f), IsTrigger = true });

        var closeUp = node.AddChild("Close-up", new(0, 0.025f, 0.42f), s_TurnedAround);
        closeUp.Active = false;
        closeUp.Add(new Camera { Priority = 10, BlendSeconds = 0.35f, FieldOfView = 50 });

        // Canvas and terminal need each other: the terminal is given the canvas when it is made,
        // and the keypad can be laid out on the canvas only once the terminal exists, in the last
        // step.
        var keypad = node.Add(new WorldCanvas { m_Size = TerminalModel.Face, LayoutSize = TerminalKeypad.LayoutSize });
        var terminal = node.Add(new PosTerminal
        {
            m_PosCam = closeUp,
            m_Keypad = keypad,
            m_TotalText = Theme.Heading(),
            m_InputText = Theme.Hero(),
            m_CharacterKeys = TerminalKeypad.CharacterKeys(),
            m_EraseKey = TerminalKeypad.EraseKey(),
            m_LeaveKey = TerminalKeypad.LeaveKey(),
            m_ApproveKey = TerminalKeypad.ApproveKey(),
            m_MaxCharLimit = 9,
            m_MaxFloatingPointCharLimit = 2,
            m_CreditCardPlacedPosition = node.AddChild("Card slot", TerminalModel.CardSlot),
            m_CreditCardPlacingAnimDuration = 0.45f,
        });
        keypad.Root.Add(TerminalKeypad.For(terminal));
        return terminal;
    }
}
