using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest;

/// <summary>
/// Fails the run when a save that its own play wrote does not land, or loads as anything but what was written. A save
/// that the data folder held before the run may be of any making, and is loaded as it comes.
/// </summary>
/// <param name="inherited">
/// By folder, the <see cref="Fingerprint"/> of the save that it held before the run, once the run's first game loaded
/// it: that load may have set it aside and put its backup in its place.
/// </param>
internal sealed class SaveWatch(string dataDirectory, Dictionary<string, string?> inherited, PlaytestRun run)
{
    private SaveManager? m_Watched;

    // The main menu's store, while it is the one that the folder held. The menu has no catalogue to repair it by, so
    // what it writes of it, with the settings, is that save still; a new game there is a store of the run's own.
    private SaveManager.ProgressionContainer? m_PassedOn;

    /// <summary>Looks at each scene's save manager once, as it is loaded.</summary>
    public void AfterFrame()
    {
        if (Scene.Find<SaveManager>() is not { } saves || saves == m_Watched)
            return;

        string? loaded = Fingerprint(Path.Combine(dataDirectory, SaveManager.FileName));
        if (m_PassedOn is not null && m_PassedOn == m_Watched?.Progression)
            inherited[dataDirectory] = loaded;
        m_Watched = saves;
        m_PassedOn = null;
        saves.OnSaveFailed += failure =>
            run.Fail($"A save in play did not land ({failure.Fault}, {failure.Name}): the file is the one before it.");
        if (inherited.TryAdd(dataDirectory, loaded) || inherited[dataDirectory] == loaded)
        {
            if (Scene.Find<IDManager>() is null)
                m_PassedOn = saves.Progression;
            return;
        }

        if (saves.LoadOutcome != SafeFile.Outcome.Fine)
            run.Fail($"A save that this play wrote could not be loaded as it was: {saves.LoadOutcome}.");
        if (saves.Repaired.Count > 0)
            run.Fail($"A save that this play wrote loaded with repairs to {string.Join(", ", saves.Repaired.Order())}");
    }

    /// <summary>
    /// What tells one writing of the file from another, or null when there is no file. It is read from the folder
    /// alone, so that a save that is no regular file is never opened.
    /// </summary>
    public static string? Fingerprint(string path) =>
        new FileInfo(path) is { Exists: true } file ? $"{file.Length} bytes at {file.LastWriteTimeUtc:O}" : null;
}
