using static LarderLane.Engine.Audio.Envelope;

namespace LarderLane.Content.Sounds;

/// <summary>Every sound of the game, as the layers that it is made of.</summary>
public static class Clips
{
    private static readonly float[] s_Coin = [1, 1.47f, 2.09f, 2.56f];
    private static readonly float[] s_Bell = [1, 2.01f, 2.76f, 4.07f, 5.4f];
    private static readonly float[] s_Chime = [1, 2, 3, 4.2f];
    private static readonly float[] s_Knock = [1, 1.83f, 2.9f];

    /// <summary>Cardboard meets the floor, and what is inside settles.</summary>
    public static SoundClip Thud { get; } = new SoundBuilder()
        .Tone(135, Strike(0.22f), glideTo: 62)
        .Ring(190, s_Knock, 0.11f, gain: 0.6f)
        .Noise(420, focus: 1.2f, Strike(0.12f), gain: 0.9f)
        .Noise(1500, focus: 1, Strike(0.03f), gain: 0.35f)
        .Noise(700, focus: 2, Strike(0.07f), gain: 0.25f, at: 0.075f)
        .Build();

    /// <summary>Two hands grip cardboard and slide it up.</summary>
    public static SoundClip Lift { get; } = new SoundBuilder()
        .Ring(210, s_Knock, 0.07f, gain: 0.7f)
        .Ring(250, s_Knock, 0.06f, gain: 0.5f, at: 0.04f)
        .Noise(600, focus: 1.6f, Swell(0.24f), gain: 0.7f, glideTo: 1700)
        .Build();

    /// <summary>A pack set down on a shelf.</summary>
    public static SoundClip Tap { get; } = new SoundBuilder()
        .Tone(330, Strike(0.09f), glideTo: 230)
        .Ring(620, s_Knock, 0.05f, gain: 0.45f)
        .Noise(2000, focus: 1.2f, Strike(0.025f), gain: 0.4f)
        .Build();

    /// <summary>A coin lands on others and bounces twice.</summary>
    public static SoundClip Clink { get; } = new SoundBuilder()
        .Noise(5200, focus: 2, Strike(0.012f), gain: 0.7f)
        .Ring(3150, s_Coin, 0.2f)
        .Ring(3720, s_Coin, 0.22f, gain: 0.55f, at: 0.058f)
        .Ring(3150, s_Coin, 0.2f, gain: 0.25f, at: 0.1f)
        .Build();

    /// <summary>A note is drawn off its pile and snaps flat.</summary>
    public static SoundClip Rustle { get; } = new SoundBuilder()
        .Noise(2200, focus: 1.1f, Swell(0.16f), gain: 0.6f, glideTo: 4600)
        .Noise(4200, focus: 2, Strike(0.014f), gain: 0.5f, at: 0.025f)
        .Noise(3100, focus: 2, Strike(0.012f), gain: 0.6f, at: 0.06f)
        .Noise(2500, focus: 1.3f, Strike(0.05f), at: 0.115f)
        .Build();

    /// <summary>The latch, the rollers, the stop, and the coins that jump at it.</summary>
    public static SoundClip DrawerOpening { get; } = new SoundBuilder()
        .Ring(880, s_Knock, 0.05f, gain: 0.8f)
        .Noise(2800, focus: 2, Strike(0.02f), gain: 0.7f)
        .Noise(520, focus: 3, new(0.05f, 0.14f, 0.1f), gain: 0.4f, at: 0.03f, glideTo: 980)
        .Ring(170, s_Knock, 0.14f, at: 0.26f)
        .Ring(3400, s_Coin, 0.16f, gain: 0.2f, at: 0.275f)
        .Ring(4050, s_Coin, 0.14f, gain: 0.16f, at: 0.31f)
        .Ring(2950, s_Coin, 0.18f, gain: 0.12f, at: 0.35f)
        .Build();

    public static SoundClip DrawerClosing { get; } = new SoundBuilder()
        .Noise(950, focus: 3, new(0.05f, 0.08f, 0.06f), gain: 0.35f, glideTo: 480)
        .Ring(140, s_Knock, 0.18f, at: 0.17f)
        .Noise(2400, focus: 2, Strike(0.025f), gain: 0.6f, at: 0.17f)
        .Ring(1050, s_Knock, 0.04f, gain: 0.45f, at: 0.205f)
        .Ring(3600, s_Coin, 0.13f, gain: 0.12f, at: 0.2f)
        .Build();

    public static SoundClip ScannerBeep { get; } = new SoundBuilder()
        .Tone(1865, new(0.004f, 0.085f, 0.04f))
        .Tone(3730, new(0.004f, 0.085f, 0.02f), gain: 0.08f)
        .Tone(5595, new(0.004f, 0.085f, 0.02f), gain: 0.05f)
        .Build();

    /// <summary>A clatter of keys, then the bell.</summary>
    public static SoundClip TillBell { get; } = new SoundBuilder()
        .Noise(1900, focus: 2, Strike(0.05f), gain: 0.7f)
        .Ring(480, s_Knock, 0.05f, gain: 0.4f)
        .Noise(3300, focus: 2, Strike(0.04f), gain: 0.5f, at: 0.055f)
        .Ring(2093, s_Bell, 1.05f, at: 0.1f)
        .Ring(2637, s_Chime, 0.9f, gain: 0.45f, at: 0.1f)
        .Tone(2099, Strike(1), gain: 0.3f, at: 0.1f)
        .Build();

    /// <summary>Two friendly notes: somebody is waiting.</summary>
    public static SoundClip ServiceChime { get; } = new SoundBuilder()
        .Ring(988, s_Chime, 0.6f)
        .Ring(784, s_Chime, 0.95f, at: 0.24f)
        .Build();

    public static SoundClip Click { get; } = new SoundBuilder()
        .Noise(3400, focus: 2.5f, Strike(0.012f))
        .Tone(1250, Strike(0.025f), gain: 0.7f, glideTo: 900)
        .Noise(4300, focus: 2.5f, Strike(0.008f), gain: 0.35f, at: 0.045f)
        .Build();

    public static SoundClip SwitchOn { get; } = Rocker(pressed: 900, snapped: 1450);
    public static SoundClip SwitchOff { get; } = Rocker(pressed: 1100, snapped: 720);

    private static SoundClip Rocker(float pressed, float snapped) => new SoundBuilder()
        .Ring(pressed, s_Knock, 0.02f, gain: 0.35f)
        .Ring(snapped, s_Knock, 0.04f, at: 0.03f)
        .Noise(snapped * 2.4f, focus: 1.5f, Strike(0.015f), at: 0.03f)
        .Tone(210, Strike(0.05f), gain: 0.5f, at: 0.03f)
        .Build();
}
