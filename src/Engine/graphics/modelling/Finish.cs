namespace LarderLane.Engine.Graphics.Modelling;

/// <summary>How a surface answers light.</summary>
public enum Finish
{
    Matte,

    /// <summary>Reflects its surroundings.</summary>
    Metal,

    /// <summary>See-through by its colour's alpha, and reflecting.</summary>
    Glass,

    /// <summary>Shows its own colour whatever the light.</summary>
    Glow,

    /// <summary>Unlit and blended by its alpha: zones on the floor, halos, markers.</summary>
    Veil,

    /// <summary>A see-through ghost in one colour, whose alpha is ignored.</summary>
    Hologram,
}
