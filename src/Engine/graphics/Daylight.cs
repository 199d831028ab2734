namespace LarderLane.Engine.Graphics;

/// <summary>The sun, the ambient light and the sky of a scene.</summary>
public sealed class Daylight
{
    /// <summary>The light travels along this rotation's forward axis.</summary>
    public Quaternion SunRotation { get; set; } = Rotations.Euler(40, 30, 0);

    public float SunIntensity { get; set; } = 1;

    /// <summary>In kelvin; 6500 is white.</summary>
    public float SunTemperature { get; set; } = 5800;

    public Color AmbientSky { get; set; } = Color.Hex(0xBFDDF5);
    public Color AmbientEquator { get; set; } = Color.Hex(0xDCDDD8);
    public Color AmbientGround { get; set; } = Color.Hex(0xA39A8C);

    /// <summary>How far the clouds have turned about the vertical, in degrees.</summary>
    public float SkyRotation { get; set; }

    public Color SkyTint { get; set; } = Color.Hex(0xBFDDF5);
    public float SkyExposure { get; set; } = 1;

    public float FlareIntensity { get; set; } = 2;

    /// <summary>Whether the flare has its ghosts across the picture, beside the glow around the sun.</summary>
    public bool FlareGhosts { get; set; } = true;
}
