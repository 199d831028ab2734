/*
 * Describes the game's sounds as layers of tones, rings, noise and crackle, and builds them into
 * SoundClips. Sounds with several takes go through Takes, which passes the take number into
 * pitches and times so that repeats differ slightly. The clips are static properties, set up
 * together with the class. Prepare hands those listed in All to SoundClip.MakeAll, and later calls
 * return the same task.
 */
using static LarderLane.Engine.Audio.Envelope;

namespace LarderLane.Content.Sounds;

/// <summary>Every sound of the game, as the layers that it is made of. Those heard all day come in takes.</summary>
public static class Clips
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these lists must stay above the clips that
    /// use them; further down, they would still be null when Ring receives them. Each begins with 1
    /// and is passed beside a base pitch, so its entries read as multiples: a coin rung at 3150
    /// with 1.47 gives about 4630.
    /// </summary>
    private static readonly float[] s_Coin = [1, 1.47f, 2.09f, 2.56f];
    private static readonly float[] s_Bell = [1, 2.01f, 2.76f, 4.07f, 5.4f];
    private static readonly float[] s_Chime = [1, 2, 3, 4.2f];
    private static readonly float[] s_Knock = [1, 1.83f, 2.9f];

    /// <summary>
    /// Lazy, because the clips below are not yet assigned when this line runs; All is read at the
    /// first call of Prepare. Simultaneous first callers also share one run.
    /// </summary>
    private static readonly Lazy<Task> s_Making = new(() => SoundClip.MakeAll(All));

    /// <summary>Cardboard meets the floor, and what is inside settles.</summary>
    public static SoundClip[] Thud { get; } = Takes(2, take => new SoundBuilder(take)
        .Tone(135 - 12 * take, Strike(0.22f), glideTo: 62)
        .Ring(190 + 30 * take, s_Knock, 0.11f, gain: 0.6f)
        .Noise(420, focus: 1.2f, Strike(0.12f), gain: 0.9f)
        .Noise(1500, focus: 1, Strike(0.03f), gain: 0.35f)
        .Noise(700 + 160 * take, focus: 2, Strike(0.07f), gain: 0.25f, at: 0.075f - 0.02f * take)
        .Build());

    /// <summary>Two hands grip cardboard and slide it up.</summary>
    public static SoundClip Lift { get; } = new SoundBuilder()
        .Ring(210, s_Knock, 0.07f, gain: 0.7f)
        .Ring(250, s_Knock, 0.06f, gain: 0.5f, at: 0.04f)
        .Noise(600, focus: 1.6f, Swell(0.24f), gain: 0.7f, glideTo: 1700)
        .Build();

    /// <summary>A pack set down on a shelf.</summary>
    public static SoundClip[] Tap { get; } = Takes(3, take => new SoundBuilder(take)
        .Tone(330 * (1 + 0.07f * take), Strike(0.09f), glideTo: 230)
        .Ring(620 - 45 * take, s_Knock, 0.05f, gain: 0.45f)
        .Noise(2000 + 250 * take, focus: 1.2f, Strike(0.025f), gain: 0.4f)
        .Build());

    /// <summary>A coin lands on others and bounces twice.</summary>
    public static SoundClip[] Clink { get; } = Takes(3, take => new SoundBuilder(take)
        .Noise(5200, focus: 2, Strike(0.012f), gain: 0.7f)
        .Ring(3150 * (1 + 0.04f * take), s_Coin, 0.2f)
        .Ring(3720 * (1 - 0.03f * take), s_Coin, 0.22f, gain: 0.55f, at: 0.058f + 0.014f * take)
        .Ring(3150 * (1 + 0.04f * take), s_Coin, 0.2f, gain: 0.25f, at: 0.1f + 0.022f * take)
        .Build());

    /// <summary>A note is drawn off its pile, crackling as it bends, and snaps flat.</summary>
    public static SoundClip[] Rustle { get; } = Takes(3, take => new SoundBuilder(take)
        .Noise(2200, focus: 1.1f, Swell(0.16f + 0.02f * take), gain: 0.35f, glideTo: 4600)
        .Crackle(4200, perSecond: 450 + 100 * take, Swell(0.15f + 0.02f * take), gain: 0.3f)
        .Crackle(1900, perSecond: 200, Swell(0.12f), gain: 0.2f, at: 0.02f)
        .Noise(4200, focus: 2, Strike(0.014f), gain: 0.45f, at: 0.025f + 0.008f * take)
        .Noise(3100, focus: 2, Strike(0.012f), gain: 0.5f, at: 0.06f + 0.012f * take)
        .Noise(2500, focus: 1.3f, Strike(0.05f), at: 0.115f + 0.015f * take)
        .Build());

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

    /// <summary>
    /// The slide falls in pitch from 950 to 480, and the knock and the noise burst both start at
    /// 0.17, so that they are heard as one impact.
    /// </summary>
    public static SoundClip DrawerClosing { get; } = new SoundBuilder()
        .Noise(950, focus: 3, new(0.05f, 0.08f, 0.06f), gain: 0.35f, glideTo: 480)
        .Ring(140, s_Knock, 0.18f, at: 0.17f)
        .Noise(2400, focus: 2, Strike(0.025f), gain: 0.6f, at: 0.17f)
        .Ring(1050, s_Knock, 0.04f, gain: 0.45f, at: 0.205f)
        .Ring(3600, s_Coin, 0.13f, gain: 0.12f, at: 0.2f)
        .Build();

    /// <summary>
    /// The upper tones are multiples of the first, 2 × 1865 = 3730 and 3 × 1865 = 5595, and quiet
    /// enough to colour the beep without standing out as notes of their own.
    /// </summary>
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

    /// <summary>
    /// The second, quieter noise comes at 0.045 in take 0 and at 0.051 in take 1. Both tones glide
    /// to 900, from 1250 and 1160.
    /// </summary>
    public static SoundClip[] Click { get; } = Takes(2, take => new SoundBuilder(take)
        .Noise(3400 + 350 * take, focus: 2.5f, Strike(0.012f))
        .Tone(1250 - 90 * take, Strike(0.025f), gain: 0.7f, glideTo: 900)
        .Noise(4300, focus: 2.5f, Strike(0.008f), gain: 0.35f, at: 0.045f + 0.006f * take)
        .Build());

    public static SoundClip SwitchOn { get; } = Rocker(pressed: 900, snapped: 1450);
    public static SoundClip SwitchOff { get; } = Rocker(pressed: 1100, snapped: 720);

    /// <summary>
    /// A clip has to be added here by hand to be prepared; one left out would not reach MakeAll.
    /// Sounds with takes are arrays, so they are spread.
    /// </summary>
    private static SoundClip[] All =>
    [
        .. Thud, Lift, .. Tap, .. Clink, .. Rustle, DrawerOpening, DrawerClosing, ScannerBeep, TillBell,
        ServiceChime, .. Click, SwitchOn, SwitchOff,
    ];

    /// <summary>Computes every clip on other threads, once, so that none is computed when it is first heard.</summary>
    public static Task Prepare() => s_Making.Value;

    /// <summary>
    /// Takes count from 0, so the first is the plain form, in which the terms multiplied by take
    /// vanish.
    /// </summary>
    private static SoundClip[] Takes(int count, Func<int, SoundClip> take) =>
        [.. Enumerable.Range(0, count).Select(take)];

    /// <summary>
    /// The press sounds at once and the snap 0.03 later, with a noise burst tied to the snap's
    /// pitch: 1450 gives 3480, and 720 gives 1728.
    /// </summary>
    private static SoundClip Rocker(float pressed, float snapped) => new SoundBuilder()
        .Ring(pressed, s_Knock, 0.02f, gain: 0.35f)
        .Ring(snapped, s_Knock, 0.04f, at: 0.03f)
        .Noise(snapped * 2.4f, focus: 1.5f, Strike(0.015f), at: 0.03f)
        .Tone(210, Strike(0.05f), gain: 0.5f, at: 0.03f)
        .Build();
}
