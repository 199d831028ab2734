namespace LarderLane.Playtest.Monkeying;

public sealed partial class Monkey
{
    // Clicked as often as the others, these would keep any store from growing.
    private static readonly string[] s_Setbacks =
        ["Start over", "Quit", "Save and quit", "Quit without saving", "Main menu", "Stand up"];

    private void WorkScreen()
    {
        for (int clicks = random.Next(1, 14); clicks > 0; clicks--)
        {
            // A kind first, or a list's many buttons would crowd out all others.
            var kinds = Canvases.Showing<Widget>().Where(IsWorthAClick).GroupBy(each => each.Name.Split(' ')[0]);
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
        Player.SitDown().Click(random.OneIn(3) ? "Open Furniture" : "Open Market");
        game.Seconds(0.5f);
        for (int lines = random.Next(1, 4); lines > 0; lines--)
            Player.Click(random.Pick(ButtonsNamed("Add ")));
        while (Player.Find<Button>("Purchase") is { IsInteractable: false })
            Player.Click(random.Pick(ButtonsNamed("Remove cart ")));
        Player.Click("Purchase");
    }

    private static IEnumerable<Button> ButtonsNamed(string prefix) =>
        Canvases.Showing<Button>().Where(button => button.Name.StartsWith(prefix));

    private bool IsWorthAClick(Widget widget) =>
        widget is (Button or TextInput or Slider) and { IsInteractable: true }
        && (!s_Setbacks.Contains(widget.Name) || random.OneIn(12))
        && Canvases.At(widget.WindowCenter)?.IsWithin(widget) == true;
}
