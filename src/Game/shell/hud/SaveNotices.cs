using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Shell.Hud;

/// <summary>
/// Tells the player when the save file could not be read or written, or had to be put right, and when it holds stock
/// that the game no longer has.
/// </summary>
public sealed class SaveNotices : Component
{
    public required UITipBar m_TipBar { get; init; }
    public required LocalizationEntry m_Restored { get; init; }
    public required LocalizationEntry m_FoundBackup { get; init; }
    public required LocalizationEntry m_Lost { get; init; }

    /// <summary>Says that the game was not saved, and why in <see cref="m_Fault"/>'s words.</summary>
    public required LocalizationEntry m_NotSaved { get; init; }

    /// <summary>Says that no new game was started, since the old one could not be kept, and why.</summary>
    public required LocalizationEntry m_NotStarted { get; init; }

    /// <summary>Says that a game that is over stays in the file, which could not be written, and why.</summary>
    public required LocalizationEntry m_NotEnded { get; init; }

    /// <summary>Why a file could not be written, given the file's name.</summary>
    public required Func<SafeFile.Fault, LocalizationEntry> m_Fault { get; init; }

    /// <summary>Names the parts that were put right, joined by <see cref="m_Joiner"/>.</summary>
    public required LocalizationEntry m_Repaired { get; init; }

    public required LocalizationEntry m_Joiner { get; init; }

    /// <summary>Some units in the file are of products that the game no longer has, and are kept aside.</summary>
    public required LocalizationEntry m_GoneStock { get; init; }

    public required Func<RepairedPart, LocalizationEntry> m_Part { get; init; }
    public required float m_SlideSeconds { get; init; }
    public required float m_StaySeconds { get; init; }

    protected override void OnCreate()
    {
        var saves = SaveManager.Instance;
        saves.OnSaveFailed += failure => Tell(Because(m_NotSaved, failure));
        saves.OnClearFailed += failure => Tell(Because(m_NotStarted, failure));
        saves.OnEndFailed += failure => Tell(Because(m_NotEnded, failure));
        LocalizationEntry? news = saves.LoadOutcome switch
        {
            SafeFile.Outcome.RestoredFromBackup => m_Restored,
            SafeFile.Outcome.FoundOnlyBackup => m_FoundBackup,
            SafeFile.Outcome.Lost => m_Lost,
            _ => null,
        };
        List<Func<string>> told = [];
        if (news is not null)
            told.Add(() => news.Resolve());
        else if (saves.Repaired.Count > 0)
            told.Add(RepairsOf(saves.Repaired));
        if (saves.HasNewsOfGoneStock)
            told.Add(() => m_GoneStock.Resolve());
        if (told.Count > 0)
            Tell(new Words(() => string.Join(" ", told.Select(each => each()))));
    }

    /// <summary>What the player is told when loading put these parts right.</summary>
    public Words Repairs(IEnumerable<RepairedPart> parts) => new(RepairsOf(parts));

    private Func<string> RepairsOf(IEnumerable<RepairedPart> parts)
    {
        var named = parts.Order().Select(m_Part).ToList();
        return () => m_Repaired.Resolve(string.Join(m_Joiner.Resolve(), named.Select(part => part.Resolve())));
    }

    private Words Because(LocalizationEntry news, SafeFile.Failure failure) =>
        new(() => news.Resolve(m_Fault(failure.Fault).Resolve(failure.Name)));

    private void Tell(Words news) => m_TipBar.SetTip(news, 0, m_SlideSeconds, m_StaySeconds, m_SlideSeconds);
}
