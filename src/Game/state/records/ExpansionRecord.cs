using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State.Records;

/// <summary>A piece of floor space for sale, in the store or in the storage room.</summary>
public abstract class ExpansionRecord : NamedRecord
{
    public required float Cost { get; init; }
    public required int RequiredStoreLevel { get; init; }

    /// <summary>How many sections of the same kind must have been bought first.</summary>
    public required int RequiredSectionID { get; init; }

    /// <summary>Only store sections are charged for.</summary>
    public required float DailyRentAddition { get; init; }

    /// <summary>A storage section goes by the name of the store section with its id.</summary>
    public string SectionName => LocalizationManager.Instance.LocalizedSectionName(ID);
}
