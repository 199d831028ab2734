using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Shell.Hud;

/// <summary>Tells the player when the save file could not be read or written, or had to be put right.</summary>
public sealed class SaveNotices : Component
{
    public required UITipBar m_TipBar { get; init; }
    public required LocalizationEntry m_Restored { get; init; }
    public required LocalizationEntry m_FoundBackup { get; init; }
    public required LocalizationEntry m_Lost { get; init; }
    public required LocalizationEntry m_NotSaved { get; init; }

    /// <summary>Names the parts that were put right, joined by <see cref="m_Joiner"/>.</summary>
    public required LocalizationEntry m_Repaired { get; init; }

    public required LocalizationEntry m_Joiner { get; init; }
    public required Func<RepairedPart, LocalizationEntry> m_Part { get; init; }
    public required float m_SlideSeconds { get; init; }
    public required float m_StaySeconds { get; init; }

    protected override void OnCreate()
    {
        var saves = SaveManager.Instance;
        saves.OnSaveFailed += () => Tell(m_NotSaved);
        switch (saves.LoadOutcome)
        {
            case SafeFile.Outcome.RestoredFromBackup:
                Tell(m_Restored);
                break;
            case SafeFile.Outcome.FoundOnlyBackup:
                Tell(m_FoundBackup);
                break;
            case SafeFile.Outcome.Lost:
                Tell(m_Lost);
                break;
            default:
                if (saves.Repaired.Count > 0)
                    Tell(Repairs(saves.Repaired));
                break;
        }
    }

    /// <summary>What the player is told when loading put these parts right.</summary>
    public Words Repairs(IEnumerable<RepairedPart> parts)
    {
        var named = parts.Order().Select(m_Part).ToList();
        return new Words(() =>
            m_Repaired.Resolve(string.Join(m_Joiner.Resolve(), named.Select(part => part.Resolve()))));
    }

    private void Tell(Words news) => m_TipBar.SetTip(news, 0, m_SlideSeconds, m_StaySeconds, m_SlideSeconds);
}
