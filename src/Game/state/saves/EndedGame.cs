namespace LarderLane.Game.State.Saves;

/// <summary>
/// Outlives the scenes of a run whose game is over though the file still holds it, since the file could not be
/// written. Every later scene of the run starts a new game in place of the file's, and the first write ends it.
/// </summary>
internal sealed class EndedGame(SaveManager.SettingsContainer settings) : Component
{
    public SaveManager.SettingsContainer Settings => settings;
}
