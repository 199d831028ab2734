using System.Globalization;
using System.Text;

namespace LarderLane.Engine.Localization;

/// <summary>One language: its code, its name in its own words, and its texts.</summary>
public sealed record Locale(string Code, string NativeName, IReadOnlyDictionary<LocalizationEntry, string> Texts)
{
    /// <summary>The text that says how the language writes the point of a decimal.</summary>
    public static readonly LocalizationEntry DecimalPoint = new("numbers", "decimal");

    /// <summary>What it is called on a machine that has no font for it.</summary>
    public string EnglishName { get; init; } = NativeName;

    /// <summary>How it writes a number that is not money; money is written the same in every language.</summary>
    public NumberFormatInfo Numbers { get; init; } = NumberFormatInfo.InvariantInfo;

    /// <summary>Reads the folder named by the code, where each YAML file is one table of keys and texts.</summary>
    public static Locale Load(string stringsFolder, string code, string nativeName)
    {
        string folder = Path.Combine(stringsFolder, code);
        if (!Directory.Exists(folder))
            throw new DataFileException(folder, 1, "no such folder");

        Dictionary<LocalizationEntry, string> texts = [];
        var numbers = NumberFormatInfo.InvariantInfo;
        foreach (string file in Directory.GetFiles(folder, "*.yaml"))
        {
            foreach (var (key, text) in Yaml.Load(file).Pairs)
            {
                LocalizationEntry entry = new(Path.GetFileNameWithoutExtension(file), key);
                texts[entry] = Checked(text);
                if (entry == DecimalPoint)
                    numbers = NumbersWith(text);
            }
        }
        return new Locale(code, nativeName, texts) { Numbers = numbers };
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

    private static NumberFormatInfo NumbersWith(Yaml point)
    {
        if (point.Text.Length == 0 || point.Text.Any(char.IsDigit))
            throw point.Fault("expected a decimal point, which is no digit");

        var numbers = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        numbers.NumberDecimalSeparator = point.Text;
        return NumberFormatInfo.ReadOnly(numbers);
    }
}
