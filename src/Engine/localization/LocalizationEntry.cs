namespace LarderLane.Engine.Localization;

/// <summary>Names one text of the string tables.</summary>
public sealed record LocalizationEntry(string TableCollection, string TableEntry)
{
    /// <summary>The text in the current language, with the arguments in its placeholders.</summary>
    public string Resolve(params object[] arguments) => Runtime.Current.Strings.Get(this, arguments);

    public override string ToString() => $"{TableCollection}/{TableEntry}";
}
