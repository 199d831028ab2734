namespace LarderLane.Game.State.Records;

/// <summary>The sizes that cardboard boxes come in.</summary>
public enum BoxSize
{
    _8x8x8,
    _20x10x7,
    _20x20x10,
    _20x20x20,
    _30x20x20,
    _15x15x15,
    _40x26x26,
}
