namespace LarderLane.Engine.Scenes;

/// <summary>A set of layers. An object is on one layer, and a query names those that it can hit.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Default => Of(0);

    /// <summary>No ray hits an object on this layer, whatever its mask.</summary>
    public static LayerMask IgnoreRaycast => Of(1);

    public static LayerMask All => new(uint.MaxValue);

    /// <summary>The layer with this number; 2 to 31 are the game's to name.</summary>
    public static LayerMask Of(int index) => new(1u << index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Has(LayerMask layer) => (Bits & layer.Bits) != 0;
}
