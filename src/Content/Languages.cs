namespace LarderLane.Content;

/// <summary>The languages that the game speaks, in the order of the settings menu.</summary>
public static class Languages
{
    private const string Fallback = "en";

    private static readonly (string Code, string NativeName)[] s_Names =
    [
        ("zh", "简体中文"), ("nl", "Nederlands"), ("en", "English"), ("fr", "Français"), ("de", "Deutsch"),
        ("it", "Italiano"), ("ja", "日本語"), ("ko", "한국어"), ("pl", "Polski"), ("pt", "Português"),
        ("ru", "Русский"), ("es", "Español"), ("tr", "Türkçe"),
    ];

    private static readonly Lazy<Locale[]> s_Locales = new(() =>
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "strings");
        return [.. s_Names.Select(name => Locale.Load(folder, name.Code, name.NativeName))];
    });

    /// <summary>The string tables of one running game. The files are read once, for all games.</summary>
    public static StringTables CreateTables() =>
        new(s_Locales.Value, Array.FindIndex(s_Names, name => name.Code == Fallback));
}
