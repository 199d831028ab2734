namespace LarderLane.Tests.Support;

/// <summary>A folder that lasts as long as a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("larder-lane-").FullName;

    /// <summary>
    /// Puts a file in the folder's place until disposed, so that nothing can be written in it, whoever writes.
    /// </summary>
    public IDisposable Unwritable()
    {
        string away = Path + ".away";
        Directory.Move(Path, away);
        File.WriteAllText(Path, "");
        return new Restoring(() =>
        {
            File.Delete(Path);
            Directory.Move(away, Path);
        });
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    private sealed class Restoring(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
