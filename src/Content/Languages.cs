namespace LarderLane.Content;

/// <summary>The languages that the game speaks, in the order of the settings menu.</summary>
public static class Languages
{
    private const string Fallback = "en";

    private static readonly (string Code, string Native, string English)[] s_Names =
    [
        ("zh", "简体中文", "Chinese"), ("nl", "Nederlands", "Dutch"), ("en", "English", "English"),
        ("fr", "Français", "French"), ("de", "Deutsch", "German"), ("it", "Italiano", "Italian"),
        ("ja", "日本語", "Japanese"), ("ko", "한국어", "Korean"), ("pl", "Polski", "Polish"),
        ("pt", "Português", "Portuguese"), ("ru", "Русский", "Russian"), ("es", "Español", "Spanish"),
        ("tr", "Türkçe", "Turkish"),
    ];

    private static readonly Lazy<Locale[]> s_Locales = new(() =>
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "strings");
        return [.. s_Names.Select(it => Locale.Load(folder, it.Code, it.Native) with { EnglishName = it.English })];
    });

    /// <summary>The string tables of one running game. The files are read once, for all games.</summary>
    public static StringTables CreateTables() =>
        new(s_Locales.Value, Array.FindIndex(s_Names, name => name.Code == Fallback));
}
