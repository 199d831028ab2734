/*
 * Looks a text up in the selected locale, then in the fallback, and formats it. Select changes
 * what later calls of Get read before it raises LocaleChanged, so listeners already see the new
 * language.
 */
namespace LarderLane.Engine.Localization;

/// <summary>The game's texts in the selected language.</summary>
public sealed class StringTables(IReadOnlyList<Locale> locales, int fallbackIndex)
{
    public event Action? LocaleChanged;

    public IReadOnlyList<Locale> Locales => locales;
    public int FallbackIndex { get; } = fallbackIndex;
    public int SelectedIndex { get; private set; } = fallbackIndex;
    public Locale Selected => locales[SelectedIndex];

    /// <summary>Switches the language; an index outside the list selects the fallback.</summary>
    public void Select(int index)
    {
        if (index < 0 || index >= locales.Count)
            index = FallbackIndex;
        // Compared after the fallback is put in, so a bad index raises no event while the fallback
        // is selected.
        if (index == SelectedIndex)
            return;

        SelectedIndex = index;
        LocaleChanged?.Invoke();
    }

    public string Get(LocalizationEntry entry, params object[] arguments)
    {
        if (Selected.Texts.TryGetValue(entry, out string? text)
            || locales[FallbackIndex].Texts.TryGetValue(entry, out text))
        {
            // A fallback text still gets the selected language's numbers. Without arguments
            // nothing is formatted, so doubled braces stay doubled.
            return arguments.Length == 0 ? text : string.Format(Selected.Numbers, text, arguments);
        }

        Log.Error($"There is no text {entry}");
        return entry.TableEntry;
    }
}
