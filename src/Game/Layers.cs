namespace LarderLane.Game;

/// <summary>The layers that the game's rays tell apart. Walls, furniture and boxes are on the default one.</summary>
public static class Layers
{
    /// <summary>What can be stood on, and the ceiling that lamps hang from.</summary>
    public static readonly LayerMask Surface = LayerMask.Of(2);

    /// <summary>The space of a display slot, which only a carried box aims at.</summary>
    public static readonly LayerMask DisplaySlot = LayerMask.Of(3);

    public static readonly LayerMask RackSlot = LayerMask.Of(4);

    /// <summary>Small things to aim at: labels, price tags, the door sign, the light switch.</summary>
    public static readonly LayerMask Control = LayerMask.Of(5);

    public static readonly LayerMask Product = LayerMask.Of(6);
    public static readonly LayerMask Money = LayerMask.Of(7);
    public static readonly LayerMask PosTerminal = LayerMask.Of(8);
    public static readonly LayerMask Player = LayerMask.Of(9);
}
