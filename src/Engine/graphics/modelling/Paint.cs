namespace LarderLane.Engine.Graphics.Modelling;

/// <summary>The look of a shape. A plain colour is a matte paint.</summary>
/// <param name="Picture">Multiplied by the colour. Where it is clear, an opaque shape has a hole.</param>
/// <param name="TileSize">Above 0, the picture repeats every so many metres in place of being stretched.</param>
public readonly record struct Paint(
    Color Color, Finish Finish = Finish.Matte, Picture? Picture = null, float TileSize = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(Picture picture) => new(Color.White, Picture: picture);

    public static Paint Metal(Color color) => new(color, Finish.Metal);

    public static Paint Glass(Color color) => new(color, Finish.Glass);

    public static Paint Glow(Color color) => new(color, Finish.Glow);

    public static Paint Veil(Color color) => new(color, Finish.Veil);

    public static Paint Tiled(Picture picture, float tileSize) => new(Color.White, Finish.Matte, picture, tileSize);
}
