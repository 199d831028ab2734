namespace LarderLane.Engine.Storage;

/// <summary>A file that is never half written, keeps its last version, and is never overwritten unread.</summary>
/// <param name="create">Makes a new file to write, which is never one that is there already.</param>
public sealed class SafeFile(string path, Func<string, FileStream>? create = null)
{
    /// <summary>Far beyond any real file. A larger one, or an endless one, is read no further and set aside.</summary>
    public const int LargestFile = 4 << 20;

    private readonly Func<string, FileStream> m_Create =
        create ?? (name => new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None));

    private bool m_HoldsUnreadData;

    // The file is kept beside itself as damaged: the next write replaces it, and the backup stays the last sound one.
    private bool m_KeptAsDamaged;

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

    /// <summary>Why a file could not be written.</summary>
    public enum Fault
    {
        NoRoom,
        NotAllowed,

        /// <summary>A folder stands where the file goes.</summary>
        FolderInTheWay,
        Other,
    }

    private string BackupPath => path + ".bak";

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
        Attempt("set aside", path, () => SetAside(path));
        return ReadBackup(read, Outcome.RestoredFromBackup);
    }

    /// <summary>
    /// Replaces the file in one step, or says why it could not. A failure leaves the old file whole. Bytes that the
    /// file holds already are not written, so that the backup keeps the version before the last change.
    /// </summary>
    public Failure? Write(byte[] bytes)
    {
        if (!m_HoldsUnreadData && Holds(path, bytes))
            return null;

        return Attempt("write", path, () =>
        {
            if (m_HoldsUnreadData)
                SetAside(path);
            Put(path, bytes);
            m_KeptAsDamaged = false;
        });
    }

    /// <summary>Keeps a file that could be read only in part, since the next write will lack the rest.</summary>
    public void KeepCopy() => Attempt("copy", path, () =>
    {
        string name = CopyUnderOwnName(path, "damaged");
        m_KeptAsDamaged = true;
        Log.Warning($"{path} is damaged in part, and is kept as {name}");
    });

    /// <summary>
    /// Copies the file, or its backup where the file is missing, beside it under a name of its own, before a write
    /// that would forget it. A copy that fails leaves what had that name before, and says why.
    /// </summary>
    public Failure? KeepAs(string suffix)
    {
        string copy = $"{path}.{suffix}";
        return Attempt("copy", copy, () =>
        {
            if ((Path.Exists(path) ? path : Path.Exists(BackupPath) ? BackupPath : null) is { } kept)
                Put(copy, ReadAtMost(kept));
        });
    }

    private static IEnumerable<string> OwnNames(string file, string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.{kind}-{number}");

    /// <summary>Copies a file to the first free name of its kind, or to one that holds its bytes already.</summary>
    private string CopyUnderOwnName(string file, string kind)
    {
        byte[] bytes = ReadAtMost(file);
        string name = OwnNames(path, kind).First(each => !Path.Exists(each) || Holds(each, bytes));
        Put(name, bytes);
        return name;
    }

    private (T? Content, Outcome Outcome) ReadBackup<T>(Func<byte[], T?> read, Outcome restored) where T : class
    {
        if (TryRead(BackupPath) is { } bytes && Bind(bytes, read) is { } content)
        {
            // Two saves later the backup would be gone, and with it the last game that could be read.
            Attempt("copy", BackupPath, () => CopyUnderOwnName(BackupPath, "restored"));
            Write(bytes);
            return (content, restored);
        }

        Attempt("set aside", BackupPath, () => SetAside(BackupPath));
        return (null, Outcome.Lost);
    }

    /// <summary>
    /// Writes the bytes to a new file and gives it the name in one step, so that the name holds either what it held
    /// before or all of the bytes. The file itself keeps its last version as the backup, unless that version is kept
    /// aside as damaged.
    /// </summary>
    private void Put(string name, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = TemporaryName();
        bool created = false;
        try
        {
            using (var stream = m_Create(temporary))
            {
                created = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (name == path && File.Exists(path) && !m_KeptAsDamaged)
            {
                // The file could never become the backup over a folder, whatever that holds.
                if (Directory.Exists(BackupPath))
                    SetAside(BackupPath);
                File.Replace(temporary, path, BackupPath);
            }
            else
                File.Move(temporary, name, overwrite: true);
        }
        catch when (created)
        {
            // On a full disk, half a file would hold on to the last of the room.
            Attempt("tidy up after", temporary, () => File.Delete(temporary));
            throw;
        }
    }

    /// <summary>
    /// The first of the temporary names at which no folder stands. Anything else there is what a write cut short
    /// left, or holds nothing, and makes way.
    /// </summary>
    private string TemporaryName()
    {
        string name = Enumerable.Range(1, int.MaxValue)
            .Select(number => number == 1 ? $"{path}.tmp" : $"{path}.tmp-{number}")
            .First(each => !Directory.Exists(each));
        File.Delete(name);
        return name;
    }

    private byte[]? TryRead(string file) => Path.Exists(file) ? Bind(file, ReadAtMost) : null;

    private bool Holds(string file, byte[] bytes) => TryRead(file) is { } held && held.SequenceEqual(bytes);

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

    /// <summary>
    /// Reads a file of bytes. Anything else is never opened: a pipe, a device or a socket holds no bytes of its own,
    /// and opening one may wait for ever.
    /// </summary>
    private static byte[] ReadAtMost(string file)
    {
        var entry = new FileInfo(file);
        if ((entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true)) is not FileInfo
            { Exists: true, Length: > 0 })
        {
            throw new InvalidDataException("It is not a file that holds anything");
        }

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

    /// <summary>Moves whatever stands at the name out of the way, be it a file, a folder, a link or a pipe.</summary>
    private void SetAside(string file)
    {
        if (Path.Exists(file))
        {
            string name = OwnNames(file, "damaged").First(candidate => !Path.Exists(candidate));
            if (Directory.Exists(file))
                Directory.Move(file, name);
            else
                File.Move(file, name);
            Log.Warning($"{file} cannot be read, and is kept as {name}");
        }
        if (file == path)
            m_HoldsUnreadData = false;
    }

    private static Fault FaultOf(Exception exception, string name) => exception switch
    {
        UnauthorizedAccessException => Fault.NotAllowed,
        IOException when IsFullDisk(exception.HResult) => Fault.NoRoom,
        _ when Directory.Exists(name) => Fault.FolderInTheWay,
        _ => Fault.Other,
    };

    // On Windows the code of the error, and elsewhere its number, for a disk or a quota that has no more room.
    private static bool IsFullDisk(int code) =>
        OperatingSystem.IsWindows() ? (code & 0xFFFF) is 0x27 or 0x70 : code is 28 or 69 or 122;

    private Failure? Attempt(string verb, string name, Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"Could not {verb} {name}: {exception.Message}");
            return new Failure(FaultOf(exception, name), Path.GetFileName(name));
        }
    }

    /// <summary>Why a file could not be written, and the name of the one that was not.</summary>
    public sealed record Failure(Fault Fault, string Name);
}
