namespace LarderLane.Engine.Localization;

/// <summary>One language: its code, its name in its own words, and its texts, read when first needed.</summary>
public sealed record Locale(string Code, string NativeName, Lazy<IReadOnlyDictionary<LocalizationEntry, string>> Texts);
