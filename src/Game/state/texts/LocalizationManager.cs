/*
 * Serves two kinds of text. Names of catalogue records are resolved to plain strings and cached by
 * record ID; UpdateLocalization fills the caches when the manager is created and again whenever
 * the locale changes. Texts of enumeration values are handed out as unresolved entries, so they
 * need no refresh here.
 */
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.State.Texts;

/// <summary>The names of catalogue records in the current language, and the texts of the enumerations.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    private readonly Dictionary<int, string> m_LocalizedProductNames = [];
    private readonly Dictionary<int, string> m_LocalizedFurnitureNames = [];
    private readonly Dictionary<int, string> m_LocalizedProductLicenceNames = [];
    private readonly Dictionary<int, string> m_LocalizedSectionNames = [];
    private readonly Dictionary<int, string> m_LocalizedLoanNames = [];

    public required Dictionary<DisplayType, LocalizationEntry> m_DisplayTypeLocalizations { get; init; }
    public required Dictionary<CustomerSpeechType, LocalizationEntry> m_CustomerSpeeches { get; init; }
    public required Dictionary<InteractionWarningType, LocalizationEntry> m_InteractionWarnings { get; init; }
    public required Dictionary<PlayerPaymentType, LocalizationEntry> m_PlayerPayments { get; init; }

    /// <summary>
    /// Throws KeyNotFoundException for an ID that was not in the registry at any fill, as do the
    /// other lookups by ID.
    /// </summary>
    public string LocalizedProductName(int id) => m_LocalizedProductNames[id];

    public string LocalizedFurnitureName(int id) => m_LocalizedFurnitureNames[id];

    public string LocalizedProductLicenceName(int id) => m_LocalizedProductLicenceNames[id];

    public string LocalizedSectionName(int id) => m_LocalizedSectionNames[id];

    public string LocalizedLoanName(int id) => m_LocalizedLoanNames[id];

    public LocalizationEntry? LocalizedEntry(DisplayType type) =>
        Find(m_DisplayTypeLocalizations, type, "Display type");

    public LocalizationEntry? LocalizedEntry(CustomerSpeechType type) => Find(m_CustomerSpeeches, type, "Speech type");

    public LocalizationEntry? LocalizedEntry(InteractionWarningType type) =>
        Find(m_InteractionWarnings, type, "Interaction warning type");

    public LocalizationEntry? LocalizedEntry(PlayerPaymentType type) =>
        Find(m_PlayerPayments, type, "Player payment type");

    protected override void OnCreate()
    {
        // The event reports only later changes, so the first fill is made directly below.
        Runtime.Current.Strings.LocaleChanged += UpdateLocalization;
        UpdateLocalization();
    }

    protected override void OnDestroy() => Runtime.Current.Strings.LocaleChanged -= UpdateLocalization;

    private static LocalizationEntry? Find<T>(Dictionary<T, LocalizationEntry> entries, T type, string kind)
        where T : struct, Enum
    {
        // A missing key does not throw: the error is logged and the caller gets the default that
        // TryGetValue left in entry.
        if (!entries.TryGetValue(type, out var entry))
            Log.Error($"{kind} \"{type}\" doesn't have speechKey matching.");
        return entry;
    }

    private static void Fill(Dictionary<int, string> names, IEnumerable<NamedRecord> records)
    {
        // Assigning by index replaces the previous language's name, where Add would throw on the
        // second fill. Names are not removed, so a record that leaves the registry keeps its last
        // one.
        foreach (var record in records)
            names[record.ID] = record.LocalizedName.Resolve();
    }

    private void UpdateLocalization()
    {
        // The registry must hold its records by the time OnCreate gets here; a record added later
        // has no name until the next locale change.
        var registry = IDManager.Instance;
        Fill(m_LocalizedProductNames, registry.Products);
        Fill(m_LocalizedFurnitureNames, registry.Furnitures);
        Fill(m_LocalizedProductLicenceNames, registry.m_ProductLicenses);
        Fill(m_LocalizedSectionNames, registry.Sections);
        Fill(m_LocalizedLoanNames, registry.Loans);
    }
}
