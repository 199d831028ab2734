namespace LarderLane.Engine.Storage;

/// <summary>A file that is never half written, keeps its last version, and is never overwritten unread.</summary>
public sealed class SafeFile(string path)
{
    private bool m_HoldsUnreadData;

    /// <summary>What reading had to do.</summary>
    public enum Outcome
    {
        /// <summary>The file was read, or there is none.</summary>
        Fine,
        RestoredFromBackup,
        Lost,
    }

    private string BackupPath => path + ".bak";
    private string TemporaryPath => path + ".tmp";

    /// <summary>Reads the file. One that the parser refuses with null is set aside, and the backup is tried.</summary>
    public (T? Content, Outcome Outcome) Read<T>(Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(path))
            return (null, Outcome.Fine);
        if (TryRead(path) is { } bytes && parse(bytes) is { } content)
            return (content, Outcome.Fine);

        m_HoldsUnreadData = true;
        Attempt("set aside", () => SetAside(path));
        if (TryRead(BackupPath) is { } backup && parse(backup) is { } restored)
        {
            Write(backup);
            return (restored, Outcome.RestoredFromBackup);
        }

        Attempt("set aside", () => SetAside(BackupPath));
        return (null, Outcome.Lost);
    }

    /// <summary>Replaces the file in one step, and says whether it did. A failure leaves the old file whole.</summary>
    public bool Write(byte[] bytes)
    {
        bool written = Attempt("write", () => Replace(bytes));

        // On a full disk, half a file would hold on to the last of the room.
        if (File.Exists(TemporaryPath))
            Attempt("tidy up after", () => File.Delete(TemporaryPath));
        return written;
    }

    /// <summary>Keeps a file that could be read only in part, since the next write will lack the rest.</summary>
    public void KeepCopy() => Attempt("copy", () =>
    {
        byte[] bytes = File.ReadAllBytes(path);
        string name = DamagedNames(path).First(each => !Path.Exists(each) || bytes.SequenceEqual(TryRead(each)));
        File.Copy(path, name, overwrite: true);
        Log.Warning($"{path} is damaged in part, and is kept as {name}");
    });

    private static IEnumerable<string> DamagedNames(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}");

    private void Replace(byte[] bytes)
    {
        if (m_HoldsUnreadData)
            SetAside(path);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = File.Create(TemporaryPath))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(TemporaryPath, path, BackupPath);
        else
            File.Move(TemporaryPath, path);
    }

    private byte[]? TryRead(string file)
    {
        byte[]? bytes = null;
        if (File.Exists(file))
            Attempt("read", () => bytes = File.ReadAllBytes(file));
        return bytes;
    }

    private void SetAside(string file)
    {
        if (File.Exists(file))
        {
            string name = DamagedNames(file).First(candidate => !Path.Exists(candidate));
            File.Move(file, name);
            Log.Warning($"{file} cannot be read, and is kept as {name}");
        }
        if (file == path)
            m_HoldsUnreadData = false;
    }

    private bool Attempt(string verb, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not {verb} {path}: {exception.Message}");
            return false;
        }
    }
}
