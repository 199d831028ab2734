/*
 * Clicks at random through whatever controls are showing, and fills and buys a cart at the store's
 * computer. WorkScreen filters the widgets with IsWorthAClick, groups them with KindOf, and picks
 * a group and then a member of it. Order follows a fixed path from sitting down to the purchase.
 * Pick throws OperationCanceledException on an empty choice, which breaks off the move, so neither
 * method tests for empty lists.
 */
using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.Computer.Seat;
using LarderLane.Game.Shell.Menus;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Monkeying;

public sealed partial class Monkey
{
    private void WorkScreen()
    {
        for (int clicks = random.Next(1, 14); clicks > 0; clicks--)
        {
            // A kind first, or a list's many buttons would crowd out all others.
            var setbacks = Setbacks();
            // Gathered afresh for every click, since the last one may have opened or closed a
            // screen. A list of 50 rows beside 4 lone buttons makes 5 groups, so the list gets one
            // click in five.
            var kinds = Canvases.Showing<Widget>().Where(widget => IsWorthAClick(widget, setbacks)).GroupBy(KindOf);
            var control = random.Pick(random.Pick(kinds));
            Player.Click(control.WindowPoint(new(random.Between(0.1f, 0.9f), 0.5f)));
            if (control is TextInput)
                m_Noise.Type();
            if (random.OneIn(6))
                Player.Post(new(InputKind.Wheel, Vector: new(0, random.Next(-12, 9))));
            game.Frames(random.Next(20));
        }
        if (random.OneIn(5))
            Player.Tap(Key.Escape);
    }

    private void Order()
    {
        Player.SitDown().Open(random.OneIn(3) ? ScriptedPlayer.Apps.m_Furniture : ScriptedPlayer.Apps.m_Market);
        game.Seconds(0.5f);
        for (int lines = random.Next(1, 4); lines > 0; lines--)
            Player.Click(random.Pick(Showing(Canvases.Showing<CatalogueItem>().Select(row => row.m_AddButton))));
        // A purchase button that cannot be pressed costs the cart one line after another until it
        // can. With no remove button left to pick, the move ends here instead of looping on.
        while (Player.Find(() => ScriptedPlayer.Cart.m_PurchaseButton) is { IsInteractable: false })
            Player.Click(random.Pick(Showing(Canvases.Showing<CartItem>().Select(line => line.m_RemoveButton))));
        Player.Click(ScriptedPlayer.Cart.m_PurchaseButton);
    }

    private static IEnumerable<Button> Showing(IEnumerable<Button> buttons) => buttons.Where(each => each.IsShowing);

    // The controls of a list's rows make one kind for the list, so that its many buttons do not crowd out all others.
    private static object KindOf(Widget control) =>
        control.Parent?.FindInParents<SalesUIElement>()?.GetType() ?? (object)control;

    // Clicked as often as the others, these would keep any store from growing.
    private static Widget?[] Setbacks() =>
    [
        Scene.Find<MainMenuManager>()?.m_StartOverButton, Scene.Find<MainMenuManager>()?.m_QuitButton,
        Scene.Find<EscapeMenuManager>()?.m_QuitButton, Scene.Find<EscapeMenuManager>()?.m_MainMenuButton,
        Scene.Find<QuitQuestion>()?.m_SaveAndQuitButton, Scene.Find<QuitQuestion>()?.m_QuitWithoutSavingButton,
        Scene.Find<Computer>()?.m_StandUpButton,
    ];

    /// <summary>
    /// The one-in-twelve roll is made anew for each look at a setback. The last test drops widgets
    /// that something else covers at their centre, as a click there would hit the cover.
    /// </summary>
    private bool IsWorthAClick(Widget widget, Widget?[] setbacks) =>
        widget is (Button or TextInput or Slider) and { IsInteractable: true }
        && (!setbacks.Contains(widget) || random.OneIn(12))
        && Canvases.At(widget.WindowCenter)?.IsWithin(widget) == true;
}
