namespace LarderLane.Content.Models.Packs;

/// <summary>How packs of one shape are displayed.</summary>
public enum Stance
{
    SideBySide,
    Stacked,

    /// <summary>Tipped forward, to show their tops.</summary>
    Leaning,
}
