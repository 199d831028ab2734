using LarderLane.Game.Computer.Windows;

namespace LarderLane.Playtest.Playing;

/// <summary>A button in one of the computer's apps, and the way to it.</summary>
/// <param name="Button">Reaches the button, which may come and go.</param>
public sealed record AppButton(AppWindow App, WindowTab? Tab, Func<Button?> Button)
{
    /// <summary>Opens the app and the tab, and clicks the button.</summary>
    public void Press(ScriptedPlayer player)
    {
        player.Open(App);
        if (Tab is not null)
            player.Click(Tab.m_Button);
        player.Click(Button);
    }
}
