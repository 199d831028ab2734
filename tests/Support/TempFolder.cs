namespace LarderLane.Tests.Support;

/// <summary>A folder that lasts as long as a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("larder-lane-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
