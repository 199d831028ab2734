/*
 * Links the main menu to the platform's host activity, where there is one. OnCreate calls
 * MeetHost, which shows the buttons that need a host and starts listening for input. Their clicks
 * and the Escape key then reach the host as number codes through CallHost.
 */
using LarderLane.Game.Shell.Host;

namespace LarderLane.Game.Shell.Menus;

public sealed partial class MainMenuManager : IInputListener
{
    private const int PrivacyDialog = 52;
    private const int MoreGames = 53;

    public required Widget MoreFunBtn { get; init; }
    public required Widget m_PrivacyButton { get; init; }
    public required PublisherSettings m_Publisher { get; init; }

    /// <summary>Above the widgets, since the host hears the back key whatever is open.</summary>
    int IInputListener.Priority => 200;

    private static Platform Platform => Runtime.Current.Platform;

    /// <summary>Where there is a host, leaving is its business.</summary>
    public void Quit()
    {
        if (Platform.HostActivity is null)
            Runtime.Current.Quit();
    }

    public void MoreFunBtnClick() => CallHost(MoreGames);

#pragma warning disable IDE1006 // The names that the platform host calls these by.
    public void showYinsiDialog() => CallHost(PrivacyDialog);
#pragma warning restore IDE1006

    bool IInputListener.Handle(in InputEvent input)
    {
        if (input is { Kind: InputKind.KeyDown, Key: Key.Escape })
            CallHost(SendToAndroid.ExitBtn);
        // The key is reported but not claimed, even when the host was called.
        return false;
    }

    /// <summary>
    /// Without a host the call is dropped, so callers need not check.
    /// </summary>
    private static void CallHost(int code) => Platform.HostActivity?.Call(SendToAndroid.ItemInfoMethod, code);

    private void MeetHost()
    {
        bool hosted = m_PrivacyButton.Visible = Platform.HostActivity is not null;
        // This button needs both a host and the publisher's matching channel, while the privacy
        // button needs only the host.
        MoreFunBtn.Visible = hosted && m_Publisher.IsChannel(m_Publisher.MoreGamesChannel);
        Runtime.Current.Input.Listen(this);
    }
}
