/*
 * Checks what SafeFile leaves in the folder when the disk has no room, by handing it a FullDisk
 * stream for each new file. The tests lay out the save and its neighbours with plain File calls,
 * let SafeFile fail, and compare the folder through Files. Each test has a temporary folder of its
 * own, which Dispose gives up.
 */
using System.Text;

namespace LarderLane.Tests.Engine.Storage;

public sealed class SafeFileTests : IDisposable
{
    private readonly TempFolder m_Folder = new();

    private string Save => Path.Combine(m_Folder.Path, "save.json");

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void A_full_disk_fails_every_write_and_copy_and_leaves_each_file_as_it_was()
    {
        var (file, backup, previous) = ("game"u8.ToArray(), "game before"u8.ToArray(), "old game"u8.ToArray());
        File.WriteAllBytes(Save, file);
        File.WriteAllBytes(Save + ".bak", backup);
        File.WriteAllBytes(Save + ".previous", previous);
        var before = Files();

        using var game = TestGame.With(_ => { });
        var full = new SafeFile(Save, name => new FullDisk(name));
        Assert.Equal(new(SafeFile.Fault.NoRoom, "save.json"), full.Write("game after"u8.ToArray()));
        Assert.Equal(new(SafeFile.Fault.NoRoom, "save.json.previous"), full.KeepAs("previous"));

        // Names are compared as well as contents, so a half-made file that a failed write left
        // behind would be caught.
        Assert.Equal(before, Files());
    }

    [Fact]
    public void A_backup_restored_on_a_full_disk_leaves_no_empty_copy()
    {
        File.WriteAllText(Save, "damaged");
        File.WriteAllText(Save + ".bak", "sound");

        using var game = TestGame.With(_ => { });
        // Each start finds the backup alone, since the restored save could not be written either.
        var outcomes = Enumerable.Range(0, 3).Select(_ => new SafeFile(Save, name => new FullDisk(name))
            .Read(bytes => Encoding.UTF8.GetString(bytes) is "sound" and var text ? text : null)).ToList();
        // The first start turns down "damaged", sets it aside and reads the backup. The next two
        // find no save.json at all, hence the other outcome.
        Assert.Equal([("sound", SafeFile.Outcome.RestoredFromBackup), ("sound", SafeFile.Outcome.FoundOnlyBackup),
            ("sound", SafeFile.Outcome.FoundOnlyBackup)], outcomes);

        Assert.Equal(["save.json.bak", "save.json.damaged-1"], Files().Keys);
    }

    /// <summary>
    /// Ordinal order fixes the sequence of names that the tests compare. Each entry is read as
    /// text, so a subfolder here would throw.
    /// </summary>
    private SortedDictionary<string, string> Files() => new(Directory.GetFileSystemEntries(m_Folder.Path)
        .ToDictionary(entry => Path.GetFileName(entry), File.ReadAllText), StringComparer.Ordinal);

    /// <summary>A new file on a disk that has no room for a byte more.</summary>
    private sealed class FullDisk(string path) : FileStream(path, FileMode.CreateNew, FileAccess.Write)
    {
        /// <summary>
        /// The error code for a full disk depends on the platform. The cast needs unchecked because
        /// 0x80070070 is larger than an int can hold.
        /// </summary>
        private static readonly int s_NoRoom = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

        /// <summary>
        /// Opening the stream has already created an empty file by the time this throws, so the
        /// caller has something to clear away.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) =>
            throw new IOException("No space left on device", s_NoRoom);

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
    }
}
