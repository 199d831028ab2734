/*
 * Takes and releases the lock on a data folder, checking that a second holder is refused until the
 * first lets go.
 */
namespace LarderLane.Tests.Engine.Storage;

public sealed class FolderLockTests
{
    [Fact]
    public void A_data_folder_is_held_by_one_copy_of_the_game_at_a_time()
    {
        using var folder = new TempFolder();
        // Nothing creates this folder beforehand, so TryTake has to succeed on a path that does
        // not exist yet.
        string inside = Path.Combine(folder.Path, "new");

        Assert.True(FolderLock.TryTake(inside, out var first));
        Assert.False(FolderLock.TryTake(inside, out _));
        first.Dispose();
        Assert.True(FolderLock.TryTake(inside, out var second));
        second.Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_lock_is_played_without_it()
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "a file");
        // A plain file stands where the folder should be; TryTake still answers true and gives
        // something to dispose.
        File.WriteAllText(file, "");

        Assert.True(FolderLock.TryTake(file, out var held));
        held.Dispose();
    }
}
