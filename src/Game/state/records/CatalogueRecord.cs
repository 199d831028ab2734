namespace LarderLane.Game.State.Records;

/// <summary>Something that a designer describes once, and that the save file refers to by its id.</summary>
public abstract class CatalogueRecord
{
    /// <summary>The id that stands for no record.</summary>
    public const int None = -1;

    public required int ID { get; init; }
}
