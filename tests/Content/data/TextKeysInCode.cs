using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace LarderLane.Tests.Content.Data;

/// <summary>
/// Reads the built code for every text key that it spells out. A key is followed from its literal, through locals,
/// branches and the parameters of helpers, to the constructor of the entry or to a hint; wherever a key comes from
/// anything else, the method that makes it is named, so that no key goes unchecked without a word.
/// </summary>
internal sealed partial class TextKeysInCode
{
    private static readonly Dictionary<int, OpCode> s_OpCodes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => (int)(ushort)code.Value);

    // What a call to each method looks up, by the method's name; found anew until no helper adds one.
    private readonly Dictionary<string, HashSet<Lookup>> m_Lookups = [];
    private readonly HashSet<string> m_HintGetters;
    private readonly string m_HintTable;
    private readonly List<Method> m_Methods = [];

    // What each field can hold, from every store to it; a field never stored to could hold anything.
    private readonly Dictionary<string, Value> m_Fields = [];
    private bool m_Learnt;

    private TextKeysInCode(string hintTable, IEnumerable<string> hintGetters)
    {
        m_HintTable = hintTable;
        m_HintGetters = [.. hintGetters];
    }

    /// <summary>Every key spelt out in the code, with the method that spells it.</summary>
    public List<(LocalizationEntry Entry, string Site)> Entries { get; } = [];

    /// <summary>The methods that make a key out of something other than literals, each with how.</summary>
    public SortedSet<string> Unseen { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Reads every assembly of the game in the folder. Each hint getter returns a key of the hint table, and the
    /// hint method takes one as its second argument.
    /// </summary>
    public static TextKeysInCode Read(string folder, string hintTable, string hintMethod, string[] hintGetters)
    {
        var keys = new TextKeysInCode(hintTable, hintGetters);
        string entry = $"{typeof(LocalizationEntry).FullName}";
        keys.Seed($"{entry}..ctor(String,String)", new Lookup(new Parameter(1), new Parameter(2)));
        keys.Seed($"{entry}.set_TableCollection(String)", new Lookup(Other.Value, Other.Value));
        keys.Seed($"{entry}.set_TableEntry(String)", new Lookup(Other.Value, Other.Value));
        keys.Seed(hintMethod, new Lookup(new Literal([hintTable]), new Parameter(2)));

        foreach (string file in Directory.GetFiles(folder, "LarderLane.*.dll"))
        {
            if (!Path.GetFileName(file).StartsWith("LarderLane.Tests", StringComparison.Ordinal))
                keys.Load(file);
        }

        do
        {
            keys.m_Learnt = false;
            keys.Entries.Clear();
            keys.Unseen.Clear();
            foreach (var method in keys.m_Methods)
                keys.Follow(method);
        }
        while (keys.m_Learnt);
        return keys;
    }

    private void Seed(string method, Lookup lookup)
    {
        if (!m_Lookups.TryGetValue(method, out var lookups))
            m_Lookups[method] = lookups = [];
        m_Learnt |= lookups.Add(lookup);
    }

    private void Store(string field, Value value)
    {
        var held = Held(value);
        var merged = m_Fields.TryGetValue(field, out var before) ? Value.Merge(before, held) : held;
        m_Learnt |= merged != before;
        m_Fields[field] = merged;
    }

    // Outside its method, a parameter stands for whatever any caller gave.
    private static Value Held(Value value) => value switch
    {
        Parameter => Other.Value,
        Tuple tuple => new Tuple([.. tuple.Items.Select(Held)]),
        _ => value,
    };

    private void Load(string file)
    {
        var image = new PEReader(File.ReadAllBytes(file).ToImmutableArray());
        var metadata = image.GetMetadataReader();
        var names = new SignatureNames(metadata);
        foreach (var handle in metadata.MethodDefinitions)
        {
            var definition = metadata.GetMethodDefinition(handle);
            if (definition.RelativeVirtualAddress == 0)
                continue;

            var type = metadata.GetTypeDefinition(definition.GetDeclaringType());
            var signature = definition.DecodeSignature(names, null);
            string name = metadata.GetString(definition.Name);
            m_Methods.Add(new Method(
                names.Identity(names.Of(definition.GetDeclaringType()), name, signature),
                Site(metadata, type, name), signature.Header.IsInstance, signature.ParameterTypes.Length,
                signature.ReturnType != "Void" && m_HintGetters.Any(name.EndsWith),
                image.GetMethodBody(definition.RelativeVirtualAddress), names));
        }
    }

    /// <summary>The method as a developer names it: the type that wrote it, and the method of a lambda's.</summary>
    private static string Site(MetadataReader metadata, TypeDefinition type, string method)
    {
        while (metadata.GetString(type.Name).StartsWith('<') && type.GetDeclaringType() is { IsNil: false } outer)
            type = metadata.GetTypeDefinition(outer);
        if (method.StartsWith('<'))
            method = method[1..method.IndexOf('>')];
        return $"{metadata.GetString(type.Name)}.{method}";
    }

    /// <summary>A key or table as the code holds it: literals, a parameter, a checked key, or unknown.</summary>
    private abstract record Value
    {
        public static Value Merge(Value one, Value other) => (one, other) switch
        {
            (Literal a, Literal b) => new Literal(a.Texts.Union(b.Texts)),
            (Tuple a, Tuple b) when a.Items.Length == b.Items.Length =>
                new Tuple([.. a.Items.Zip(b.Items, Merge)]),
            _ when one == other => one,
            _ => Other.Value,
        };
    }

    private sealed record Literal(ImmutableSortedSet<string> Texts) : Value
    {
        public Literal(IEnumerable<string> texts) : this(texts.ToImmutableSortedSet(StringComparer.Ordinal)) { }

        public bool Equals(Literal? other) => other is not null && Texts.SetEquals(other.Texts);

        public override int GetHashCode() => Texts.Count;
    }

    private sealed record Parameter(int Index) : Value;

    /// <summary>A string joined from parts.</summary>
    private sealed record Joined(Value[] Parts) : Value
    {
        public bool Equals(Joined? other) => other is not null && Parts.SequenceEqual(other.Parts);

        public override int GetHashCode() => Parts.Length;
    }

    /// <summary>A value tuple, item by item.</summary>
    private sealed record Tuple(Value[] Items) : Value
    {
        public bool Equals(Tuple? other) => other is not null && Items.SequenceEqual(other.Items);

        public override int GetHashCode() => Items.Length;
    }

    /// <summary>A key that a hint getter returned, whose literals are checked where it returns them.</summary>
    private sealed record Checked(string Table) : Value;

    private sealed record Other : Value
    {
        public static readonly Other Value = new();
    }

    /// <summary>What a call looks up: its table and key, each a literal or an argument of the call.</summary>
    private sealed record Lookup(Value Table, Value Key);

    private sealed record Method(
        string Identity, string Site, bool HasThis, int Parameters, bool ReturnsHint, MethodBodyBlock Body,
        SignatureNames Names);
}
