using LarderLane.Game.State.Records;

namespace LarderLane.Content.Data;

/// <summary>
/// The room that products have, as width, height and depth. Each space has its origin at the centre of its floor, and
/// its front toward +Z.
/// </summary>
public static class Measures
{
    public static readonly Vector3 ShelfSlot = new(0.9f, 0.36f, 0.42f);
    public static readonly Vector3 FridgeSlot = new(0.9f, 0.29f, 0.4f);

    /// <summary>A well of a chest freezer, which is seen from above.</summary>
    public static readonly Vector3 FreezerSlot = new(0.7f, 0.24f, 0.55f);

    /// <summary>A crate that leans toward the customer, and may be heaped above its low sides.</summary>
    public static readonly Vector3 CrateSlot = new(0.56f, 0.22f, 0.4f);

    public static readonly Vector3 SmallBox = new(0.32f, 0.24f, 0.26f);
    public static readonly Vector3 FlatBox = new(0.44f, 0.17f, 0.32f);
    public static readonly Vector3 MediumBox = new(0.42f, 0.32f, 0.32f);
    public static readonly Vector3 LargeBox = new(0.54f, 0.34f, 0.38f);

    public static Vector3 Slot(DisplayType display) => display switch
    {
        DisplayType.FREEZER => FreezerSlot,
        DisplayType.FRIDGE => FridgeSlot,
        DisplayType.CRATE => CrateSlot,
        _ => ShelfSlot,
    };

    public static Vector3 Inside(BoxSize box) => box switch
    {
        BoxSize._15x15x15 => SmallBox,
        BoxSize._20x10x7 => FlatBox,
        BoxSize._20x20x20 => MediumBox,
        BoxSize._30x20x20 => LargeBox,
        _ => throw new ArgumentOutOfRangeException(nameof(box), box, "Products do not come in furniture boxes."),
    };
}
