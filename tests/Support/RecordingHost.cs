using LarderLane.Game.Shell.Host;

namespace LarderLane.Tests.Support;

/// <summary>A hosting activity that notes what it is told.</summary>
public sealed class RecordingHost : IHostActivity
{
    public List<(string Method, int[] Arguments)> Calls { get; } = [];
    public List<Uri> Viewed { get; } = [];

    public IEnumerable<int> Codes =>
        Calls.Where(call => call.Method == SendToAndroid.ItemInfoMethod).Select(call => call.Arguments.Single());

    public void Call(string method, params int[] arguments) => Calls.Add((method, arguments));

    public void View(Uri link) => Viewed.Add(link);
}
