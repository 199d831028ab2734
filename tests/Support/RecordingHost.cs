using LarderLane.Game.Shell.Host;

namespace LarderLane.Tests.Support;

/// <summary>A hosting activity that notes what it is told, and calls the game back as a phone's would.</summary>
public sealed class RecordingHost : IHostActivity
{
    private Action<string, string>? m_Game;

    public List<(string Method, int[] Arguments)> Calls { get; } = [];
    public List<Uri> Viewed { get; } = [];

    public IEnumerable<int> Codes =>
        Calls.Where(call => call.Method == SendToAndroid.ItemInfoMethod).Select(call => call.Arguments.Single());

    public void Call(string method, params int[] arguments) => Calls.Add((method, arguments));

    public void View(Uri link) => Viewed.Add(link);

    public void Listen(Action<string, string> call) => m_Game = call;

    /// <summary>Calls the game by name from a thread of the host's own, and waits until the call is made.</summary>
    public void CallBack(string method, string argument)
    {
        var game = m_Game ?? throw new InvalidOperationException("The game has not given an entry.");
        var thread = new Thread(() => game(method, argument));
        thread.Start();
        thread.Join();
    }
}
