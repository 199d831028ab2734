using System.Text.Json.Nodes;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

/// <summary>
/// The lasting state of a game. Managers and live objects work on these very records, so saving gathers nothing.
/// </summary>
public sealed partial class SaveManager : Singleton<SaveManager>
{
    public const string FileName = "save.json";

    private readonly SafeFile m_File = new(Path.Combine(Runtime.Current.Platform.DataDirectory, FileName));
    private SaveDocument m_Records = new();
    private Leftovers m_Leftovers = new();

    // The records as the player last knew them, encoded; none while the game is being set up, or once it is forgotten.
    // A full store's records, parsed, take many times the memory, and are only compared when the player quits.
    private byte[]? m_Kept;

    /// <summary>Where pieces and boxes can be. Without it, as in the main menu, they load where they were.</summary>
    public FloorReach? m_Floor { get; init; }

    /// <summary>The file could not be written, and is still the old one.</summary>
    public event Action<SafeFile.Failure>? OnSaveFailed;

    /// <summary>The game could not be forgotten: it could not be kept aside first, or the file not written.</summary>
    public event Action<SafeFile.Failure>? OnClearFailed;

    /// <summary>A game that is over could not be forgotten in the file, which still holds it.</summary>
    public event Action<SafeFile.Failure>? OnEndFailed;

    public ProgressionContainer Progression => m_Records.Progression;
    public SettingsContainer Settings => m_Records.Quality;
    public OnboardingContaioner Onboarding => m_Records.Onboarding;
    public PriceContainer Price => m_Records.Price;
    public ExpensesData Expenses => m_Records.Expenses;
    public EmployeesData Employees => m_Records.Employees;
    public StorageData Storage => m_Records.Storage;

    /// <summary>The file holds a game to continue.</summary>
    public bool HasSave { get; private set; }

    /// <summary>Anything but fine is news for the player.</summary>
    public SafeFile.Outcome LoadOutcome { get; private set; }

    /// <summary>
    /// The game has moved on since it was last saved, or since it was loaded and set up. A game forgotten by
    /// <see cref="Clear"/> has nothing more to save.
    /// </summary>
    public bool HasUnsavedChanges =>
        m_Kept is not null && !SaveJson.Alike(JsonNode.Parse(m_Kept), JsonNode.Parse(Encode()));

    /// <summary>What loading had to put right, which is news for the player too.</summary>
    public IReadOnlySet<RepairedPart> Repaired { get; private set; } = new HashSet<RepairedPart>();

    /// <summary>Loading passed over units of products that the game no longer has, news for the player.</summary>
    public bool HasNewsOfGoneStock { get; private set; }

    /// <summary>Writes all records, and says whether that worked.</summary>
    public bool Save()
    {
        var bytes = Encode();
        if (m_File.Write(bytes) is { } failure)
        {
            OnSaveFailed?.Invoke(failure);
            return false;
        }

        HasSave = true;
        m_Kept = bytes;
        Scene.Find<EndedGame>()?.Node.Destroy();
        return true;
    }

    /// <summary>
    /// Forgets the game, in the file too, and keeps the settings. Managers still hold the old lists, so a scene load
    /// must follow. False means that nothing was forgotten.
    /// </summary>
    public bool Clear()
    {
        // The game that is forgotten stays beside the file, so that no new game can cost the player the old one.
        var failure = HasSave ? m_File.KeepAs("previous") : null;
        failure ??= WriteSettingsOnly();
        if (failure is not null)
        {
            (HasSave ? OnClearFailed : OnSaveFailed)?.Invoke(failure);
            return false;
        }

        Forget();
        return true;
    }

    /// <summary>
    /// Forgets a game that is over, as a bankruptcy ends one. Unlike a new game it goes even where it cannot be kept
    /// aside, or the file not written: the file then still holds it, but the rest of the run never goes back to it.
    /// </summary>
    public void EndGame()
    {
        if (HasSave)
            m_File.KeepAs("previous");
        if (WriteSettingsOnly() is { } failure)
        {
            Runtime.Current.Lasting.AddChild(nameof(EndedGame)).Add(new EndedGame(Settings));
            OnEndFailed?.Invoke(failure);
        }
        Forget();
    }

    /// <summary>Stores the settings without making a saved game where there is none. For the main menu.</summary>
    public bool SaveSettings() => HasSave ? Save() : Clear();

    protected override void OnCreate() => Load();

    // What the scene sets up as it starts, be it a new game's furniture or a repair, is no news to the player.
    protected override void Start() => StartRoutine(KeepWhenSetUp());

    private IEnumerator<Wait> KeepWhenSetUp()
    {
        yield return Wait.NextFrame;
        m_Kept = Encode();
    }

    private byte[] Encode() => m_Leftovers.Including(() => SaveJson.Write(m_Records));

    private SafeFile.Failure? WriteSettingsOnly()
    {
        var settingsOnly = new JsonObject { [nameof(SaveDocument.Quality)] = SaveJson.Parse(SaveJson.Write(Settings)) };
        var failure = m_File.Write(SaveJson.Write(settingsOnly));
        if (failure is null)
            Scene.Find<EndedGame>()?.Node.Destroy();
        return failure;
    }

    private void Forget()
    {
        m_Records = new SaveDocument { Quality = Settings };
        m_Leftovers = new Leftovers();
        HasSave = false;
        m_Kept = null;
    }

    private void Load()
    {
        // The file holds a game that is over. This run starts a new one, and forgets that one in the file if it can.
        if (Scene.Find<EndedGame>() is { } ended)
        {
            m_Records = new SaveDocument { Quality = ended.Settings };
            WriteSettingsOnly();
            return;
        }

        (var loaded, LoadOutcome) = m_File.Read(Bind);
        if (loaded is null)
            return;

        (m_Records, m_Leftovers, HasSave, Repaired, HasNewsOfGoneStock) = loaded;
        if (Repaired.Count > 0)
            m_File.KeepCopy();
    }

    /// <summary>The records that the file holds, or null when it holds no sense.</summary>
    private Loaded? Bind(byte[] bytes)
    {
        if (SaveJson.Parse(bytes) is not { } keys)
            return null;

        // The game writes a store, or only the settings once a game is over. Anything else, such as a store under a
        // name of another spelling, holds no game to go on with, where the backup may hold one.
        bool hasSave = keys[nameof(SaveDocument.Progression)] is JsonObject store
            && SaveJson.HoldsAnyField<ProgressionContainer>(store);
        if (!hasSave && !keys.Select(key => key.Key).SequenceEqual([nameof(SaveDocument.Quality)]))
            return null;

        var pruning = new JsonRepair();
        var records = SaveJson.Read(keys, pruning);

        SaveRepair.Repair(records.Quality);

        // The main menu has no catalogue, and passes the game on as it found it.
        var leftovers = new Leftovers();
        HashSet<RepairedPart> repaired = [.. pruning.Discarded.Select(SaveRepair.PartOf)];
        bool goneStock = false;
        if (Scene.Find<IDManager>() is { } registry)
        {
            var repair = new SaveRepair(registry, leftovers, m_Floor);
            repair.Repair(records, pruning.Discarded);
            repaired.UnionWith(repair.Repaired);
            goneStock = repair.HasNewsOfGoneStock;
        }
        return new Loaded(records, leftovers, hasSave, repaired, goneStock);
    }

    private sealed record Loaded(
        SaveDocument Records, Leftovers Leftovers, bool HasSave, IReadOnlySet<RepairedPart> Repaired,
        bool HasNewsOfGoneStock);
}
