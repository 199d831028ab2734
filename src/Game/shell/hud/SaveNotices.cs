using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Shell.Hud;

/// <summary>Tells the player when the save file could not be read or written.</summary>
public sealed class SaveNotices : Component
{
    public required UITipBar m_TipBar { get; init; }
    public required LocalizationEntry m_Restored { get; init; }
    public required LocalizationEntry m_Lost { get; init; }
    public required LocalizationEntry m_NotSaved { get; init; }
    public required float m_SlideSeconds { get; init; }
    public required float m_StaySeconds { get; init; }

    protected override void OnCreate()
    {
        var saves = SaveManager.Instance;
        saves.onSaveFailed += () => Tell(m_NotSaved);
        if (saves.LoadOutcome != SafeFile.Outcome.Fine)
            Tell(saves.LoadOutcome == SafeFile.Outcome.RestoredFromBackup ? m_Restored : m_Lost);
    }

    private void Tell(LocalizationEntry news) =>
        m_TipBar.SetTip(news, 0, m_SlideSeconds, m_StaySeconds, m_SlideSeconds);
}
