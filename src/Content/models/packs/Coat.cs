namespace LarderLane.Content.Models.Packs;

/// <summary>What a band of a pack is covered with.</summary>
public enum Coat
{
    Label,
    Main,
    Accent,

    /// <summary>What is inside, seen through glass or plastic.</summary>
    Contents,

    /// <summary>The peel of loose produce.</summary>
    Skin,
    Tin,
    Paper,
    Pages,

    /// <summary>The goods themselves under cling film, with a sticker.</summary>
    Film,
}
