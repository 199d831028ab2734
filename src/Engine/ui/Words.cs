namespace LarderLane.Engine.Ui;

/// <summary>What a text says: a plain string, an entry of the string tables, or anything made from them.</summary>
public sealed class Words(Func<string> say)
{
    /// <summary>An entry with arguments. Arguments that are entries themselves are translated too.</summary>
    public Words(LocalizationEntry entry, params object[] arguments) : this(() =>
        entry.Resolve([.. arguments.Select(each => each is LocalizationEntry inner ? inner.Resolve() : each)]))
    {
    }

    /// <summary>The code of their language, for words that stay in it whichever one is selected.</summary>
    public string? Language { get; init; }

    public static implicit operator Words(string text) => new(() => text);

    public static implicit operator Words(LocalizationEntry entry) => new(entry);

    /// <summary>The words in the current language.</summary>
    public override string ToString() => say();
}
