using LarderLane.Game.State.Warnings;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Menus;

/// <summary>The layout of a full-screen message: a title, whatever it has to say, and one button.</summary>
public static class MessageScreen
{
    /// <summary>Adds a closed message under a node of the given name.</summary>
    public static WarningScreen Add(Node root, string name, Picture icon, Words title, params Widget[] content)
    {
        var close = PrimaryButton(Texts.Menus("gotIt"), Icons.Check);
        var screen = Scrim(Dialog(icon, Title(title), width: 960, [.. content, close]));
        var node = root.AddChild(name);
        node.Add(new ScreenCanvas { Order = CanvasOrder.Menus, Children = [screen] });
        var message = node.Add(new WarningScreen { m_Screen = screen, m_CloseButton = close });
        close.WithKeys(Key.Enter).Does(() => message.Show = false);
        return message;
    }

    /// <summary>One point of a message: an icon and a few lines about it.</summary>
    public static Widget Point(Picture icon, Color color, Words words) =>
        Card(new Row { Gap = 22, Children = [Badge(icon, color, 64), Paragraph(words).Growing()] }).Padded(20);
}
