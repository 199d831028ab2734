/*
 * Leaves the search for neighbouring keys to Curve.Between and mixes the two colours, alpha
 * included.
 */
namespace LarderLane.Engine.Graphics;

/// <summary>A <see cref="Curve"/> of colours.</summary>
public sealed class Gradient(params (float At, Color Value)[] keys)
{
    public Color Evaluate(float at)
    {
        var (from, to, blend) = Curve.Between(keys, at);
        return Color.Lerp(from, to, blend);
    }
}
