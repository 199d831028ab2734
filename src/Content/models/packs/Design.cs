namespace LarderLane.Content.Models.Packs;

/// <summary>The pattern of a label, or of the peel of loose produce.</summary>
public enum Design
{
    Sunburst,
    Wave,
    Hills,
    Stripes,
    Gingham,
    Dots,
    Sash,
    Arch,
    Frame,
    Bubbles,
    Frost,

    Blush,
    Ribs,
    Rind,
    Scales,
}
