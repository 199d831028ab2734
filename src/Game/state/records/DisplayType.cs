namespace LarderLane.Game.State.Records;

/// <summary>The kinds of display. A product may stand on one kind only.</summary>
public enum DisplayType
{
    FREEZER,
    FRIDGE,
    CRATE,
    SHELF,
}
