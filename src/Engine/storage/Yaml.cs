/*
 * Turns the text of a YAML file into typed values whose errors name the file and line. Load reads
 * the file, and Parse checks that it holds one document and wraps its root node. Readers go down
 * from there by key, list or pairs, and each child is wrapped with the same file name. Nothing is
 * converted before a property asks for it, so a wrong type shows up at that read and not at
 * loading.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace LarderLane.Engine.Storage;

/// <summary>A value of a YAML file. Asking it for what it is not throws a <see cref="DataFileException"/>.</summary>
public sealed class Yaml
{
    private readonly YamlNode m_Node;
    private readonly string m_File;

    private Yaml(YamlNode node, string file)
    {
        m_Node = node;
        m_File = file;
    }

    public string Text => (m_Node as YamlScalarNode)?.Value ?? throw Fault("expected a single value");

    /// <summary>
    /// The default integer style takes a sign and outer spaces, but no fraction or thousands
    /// separator: 1.5 and 1,000 fail.
    /// </summary>
    public int Int =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out int value) ? value : throw Not("a whole number");

    /// <summary>
    /// Without thousands separators, "1,5" fails instead of being read as 15. The finite check
    /// turns away NaN and infinity, which parsing lets through.
    /// </summary>
    public float Float =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Not("a number");

    /// <summary>Written as six hexadecimal digits, with or without a leading #.</summary>
    public Color Color =>
        Text.TrimStart('#') is { Length: 6 } digits && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint rgb)
            ? Color.Hex(rgb)
            : throw Not("a colour");

    public Vector2 Vector2 => Items is [var x, var y] ? new(x.Float, y.Float) : throw Fault("expected [x, y]");

    public Vector3 Vector3 =>
        Items is [var x, var y, var z] ? new(x.Float, y.Float, z.Float) : throw Fault("expected [x, y, z]");

    public IReadOnlyList<Yaml> Items => m_Node is YamlSequenceNode list
        ? [.. list.Children.Select(Wrap)]
        : throw Fault("expected a list");

    /// <summary>
    /// A node without keys faults here at once, but a key that is no single value faults only when
    /// the walk reaches it.
    /// </summary>
    public IEnumerable<(string Key, Yaml Value)> Pairs =>
        Map.Children.Select(pair => (Wrap(pair.Key).Text, Wrap(pair.Value)));

    private YamlMappingNode Map => m_Node as YamlMappingNode ?? throw Fault("expected keys with values");

    public Yaml this[string key] => Optional(key) ?? throw Fault($"\"{key}\" is missing");

    public static Yaml Load(string file) =>
        Parse(File.Exists(file) ? File.ReadAllText(file) : throw new DataFileException(file, 1, "no such file"), file);

    public static Yaml Parse(string text, string file)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            long line = (exception as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            throw new DataFileException(file, line, exception.Message);
        }

        // Empty text holds no document, and a second one after --- makes two; both fail.
        return stream.Documents is [var document]
            ? new Yaml(document.RootNode, file)
            : throw new DataFileException(file, 1, "expected exactly one document");
    }

    /// <summary>
    /// Null means only that the key is absent; a node that is not a mapping still throws.
    /// </summary>
    public Yaml? Optional(string key) => Map.Children.TryGetValue(key, out var node) ? Wrap(node) : null;

    /// <summary>A value of an enumeration by its name, in any case.</summary>
    public T As<T>() where T : struct, Enum =>
        Enum.TryParse(Text, ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? value
            : throw Not($"one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>An error that points at this value, for faults that only its reader can see.</summary>
    public DataFileException Fault(string fault) => new(m_File, m_Node.Start.Line, fault);

    private DataFileException Not(string expected) => Fault($"\"{Text}\" is not {expected}");

    private Yaml Wrap(YamlNode node) => new(node, m_File);
}
