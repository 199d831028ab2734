namespace LarderLane.Engine.Storage;

/// <summary>A file that is never half written, keeps its last version, and is never overwritten unread.</summary>
public sealed class SafeFile(string path)
{
    /// <summary>Far beyond any real file. A larger one, or an endless one, is read no further and set aside.</summary>
    public const int LargestFile = 4 << 20;

    private bool m_HoldsUnreadData;

    /// <summary>What reading had to do.</summary>
    public enum Outcome
    {
        /// <summary>The file was read, or there is none and no backup either.</summary>
        Fine,
        RestoredFromBackup,

        /// <summary>The file was missing, and its backup took its place.</summary>
        FoundOnlyBackup,
        Lost,
    }

    private string BackupPath => path + ".bak";
    private string TemporaryPath => path + ".tmp";

    /// <summary>
    /// Reads the file. One that cannot be read, or that the reader refuses with null or any exception, is set aside,
    /// and the backup is tried.
    /// </summary>
    public (T? Content, Outcome Outcome) Read<T>(Func<byte[], T?> read) where T : class
    {
        if (!Path.Exists(path))
        {
            if (!Path.Exists(BackupPath))
                return (null, Outcome.Fine);
            Log.Warning($"{path} is missing, and its backup is read in its place");
            return ReadBackup(read, Outcome.FoundOnlyBackup);
        }
        if (TryRead(path) is { } bytes && Bind(bytes, read) is { } content)
            return (content, Outcome.Fine);

        m_HoldsUnreadData = true;
        Attempt("set aside", () => SetAside(path));
        return ReadBackup(read, Outcome.RestoredFromBackup);
    }

    /// <summary>
    /// Replaces the file in one step, and says whether it did. A failure leaves the old file whole. Bytes that the
    /// file holds already are not written, so that the backup keeps the version before the last change.
    /// </summary>
    public bool Write(byte[] bytes)
    {
        if (!m_HoldsUnreadData && File.Exists(path) && bytes.SequenceEqual(TryRead(path)))
            return true;

        bool created = false;
        bool written = Attempt("write", () => Replace(bytes, () => created = true));

        // On a full disk, half a file would hold on to the last of the room. A temporary file of our own only.
        if (created && File.Exists(TemporaryPath))
            Attempt("tidy up after", () => File.Delete(TemporaryPath));
        return written;
    }

    /// <summary>Keeps a file that could be read only in part, since the next write will lack the rest.</summary>
    public void KeepCopy() => Attempt("copy", () =>
    {
        string name = CopyUnderOwnName(path, "damaged");
        Log.Warning($"{path} is damaged in part, and is kept as {name}");
    });

    /// <summary>
    /// Copies the file, or its backup where the file is missing, beside it under a name of its own, before a write
    /// that would forget it. False when the copy could not be made.
    /// </summary>
    public bool KeepAs(string suffix) => Attempt("copy", () =>
    {
        if ((File.Exists(path) ? path : File.Exists(BackupPath) ? BackupPath : null) is { } kept)
            File.Copy(kept, $"{path}.{suffix}", overwrite: true);
    });

    private static IEnumerable<string> OwnNames(string file, string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.{kind}-{number}");

    /// <summary>Copies a file to the first free name of its kind, or to one that holds its bytes already.</summary>
    private string CopyUnderOwnName(string file, string kind)
    {
        byte[] bytes = ReadAtMost(file);
        string name = OwnNames(path, kind).First(each => !Path.Exists(each) || bytes.SequenceEqual(TryRead(each)));
        File.Copy(file, name, overwrite: true);
        return name;
    }

    private (T? Content, Outcome Outcome) ReadBackup<T>(Func<byte[], T?> read, Outcome restored) where T : class
    {
        if (TryRead(BackupPath) is { } bytes && Bind(bytes, read) is { } content)
        {
            // Two saves later the backup would be gone, and with it the last game that could be read.
            Attempt("copy", () => CopyUnderOwnName(BackupPath, "restored"));
            Write(bytes);
            return (content, restored);
        }

        Attempt("set aside", () => SetAside(BackupPath));
        return (null, Outcome.Lost);
    }

    private void Replace(byte[] bytes, Action created)
    {
        if (m_HoldsUnreadData)
            SetAside(path);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = File.Create(TemporaryPath))
        {
            created();
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(TemporaryPath, path, BackupPath);
        else
            File.Move(TemporaryPath, path);
    }

    private byte[]? TryRead(string file) => Path.Exists(file) ? Bind(file, ReadAtMost) : null;

    // Whatever goes wrong, of any type, means that the file cannot be read.
    private T? Bind<TFrom, T>(TFrom from, Func<TFrom, T?> read) where T : class
    {
        try
        {
            return read(from);
        }
        catch (Exception exception)
        {
            Log.Warning($"Could not read {path}: {exception.GetType().Name}: {exception.Message}");
            return null;
        }
    }

    private static byte[] ReadAtMost(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var bytes = new MemoryStream();
        byte[] chunk = new byte[1 << 16];
        while (stream.Read(chunk) is > 0 and var count)
        {
            bytes.Write(chunk, 0, count);
            if (bytes.Length > LargestFile)
                throw new InvalidDataException($"It is larger than {LargestFile} bytes");
        }
        return bytes.ToArray();
    }

    private void SetAside(string file)
    {
        if (Path.Exists(file))
        {
            string name = OwnNames(file, "damaged").First(candidate => !Path.Exists(candidate));
            if (Directory.Exists(file) && new DirectoryInfo(file).LinkTarget is null)
                Directory.Move(file, name);
            else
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
