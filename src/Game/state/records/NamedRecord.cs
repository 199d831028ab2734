namespace LarderLane.Game.State.Records;

/// <summary>A catalogue record with a name in every language.</summary>
public abstract class NamedRecord : CatalogueRecord
{
    public required LocalizationEntry LocalizedName { get; init; }
}
