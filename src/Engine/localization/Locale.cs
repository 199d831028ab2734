using System.Text;

namespace LarderLane.Engine.Localization;

/// <summary>One language: its code, its name in its own words, and its texts.</summary>
public sealed record Locale(string Code, string NativeName, IReadOnlyDictionary<LocalizationEntry, string> Texts)
{
    /// <summary>What it is called on a machine that has no font for it.</summary>
    public string EnglishName { get; init; } = NativeName;

    /// <summary>Reads the folder named by the code, where each YAML file is one table of keys and texts.</summary>
    public static Locale Load(string stringsFolder, string code, string nativeName)
    {
        string folder = Path.Combine(stringsFolder, code);
        if (!Directory.Exists(folder))
            throw new DataFileException(folder, 1, "no such folder");

        Dictionary<LocalizationEntry, string> texts = [];
        foreach (string file in Directory.GetFiles(folder, "*.yaml"))
        {
            foreach (var (key, text) in Yaml.Load(file).Pairs)
                texts[new(Path.GetFileNameWithoutExtension(file), key)] = Checked(text);
        }
        return new Locale(code, nativeName, texts);
    }

    private static string Checked(Yaml text)
    {
        try
        {
            return CompositeFormat.Parse(text.Text).Format;
        }
        catch (FormatException)
        {
            throw text.Fault("a placeholder is malformed");
        }
    }
}
