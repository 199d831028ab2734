namespace LarderLane.Engine.Storage;

/// <summary>
/// Holds a data folder for one copy of the game, through a file that stays open with an exclusive lock until the copy
/// ends, however it ends. A second copy on the same folder is refused, so that no two ever write the same save.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    private readonly FileStream? m_File;

    private FolderLock(FileStream? file) => m_File = file;

    /// <summary>
    /// False when another copy holds the folder. It runs before any game does, so it logs nothing. A folder that
    /// cannot hold the lock file, such as one that is read only or full, is taken without it: its saves will fail,
    /// and say so, whatever else is running.
    /// </summary>
    public static bool TryTake(string folder, out FolderLock held)
    {
        string path = Path.Combine(folder, FileName);
        held = new FolderLock(null);
        try
        {
            Directory.CreateDirectory(folder);
            held = new FolderLock(Open(path, FileAccess.ReadWrite) ?? Open(path, FileAccess.Read));
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    public void Dispose() => m_File?.Dispose();

    private static FileStream? Open(string path, FileAccess access)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
