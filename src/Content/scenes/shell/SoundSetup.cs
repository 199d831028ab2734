using LarderLane.Content.Sounds;
using LarderLane.Game.State.Sounds;

namespace LarderLane.Content.Scenes.Shell;

/// <summary>
/// Which clip each effect plays, and how loud it is heard at full volume, in decibels of measured loudness. What is
/// heard all day long is quietest; what tells of a sale or a customer stands out.
/// </summary>
public static class SoundSetup
{
    private const float CounterRange = 14;

    public static void Add(Node root)
    {
        // On a machine with loudspeakers, no clip is left to be computed when it is first heard.
        if (Runtime.Current.Platform.Audio is not null)
            Clips.Prepare().Wait();

        var node = root.AddChild("Sound effects");
        SoundSource Source(SoundClip[] takes, float loudness) =>
            node.Add(new SoundSource(takes) { Volume = VolumeFor(loudness) });

        node.Add(new SFXManager
        {
            m_DroppingBoxSFX = Source(Clips.Thud, -17),
            m_CoinSFX = Source(Clips.Clink, -23),
            m_MoneyPaperSFX = Source(Clips.Rustle, -23),
            m_CashRegisterOpen = Source([Clips.DrawerOpening], -21),
            m_CashRegisterClose = Source([Clips.DrawerClosing], -19),
            m_PickingUpBox = Source([Clips.Lift], -22),
            m_ScanningProduct = Source([Clips.ScannerBeep], -27),
            m_Checkout = Source([Clips.TillBell], -20),
            m_PlacingProduct = Source(Clips.Tap, -25),
            m_MouseClick = Source(Clips.Click, -29),
            m_CheckoutWarning = Source([Clips.ServiceChime], -19),
            m_SwitchOn = Source([Clips.SwitchOn], -24),
            m_SwitchOff = Source([Clips.SwitchOff], -24),
            m_RandomPitchRange = new(0.9f, 1.12f),
        });
    }

    public static SFXInstance AddToCounter(Node counter)
    {
        SoundSource Source(SoundClip clip, float loudness) =>
            counter.Add(new SoundSource(clip) { Volume = VolumeFor(loudness), Range = CounterRange });

        return counter.Add(new SFXInstance
        {
            m_ScanningProduct = Source(Clips.ScannerBeep, -28),
            m_Checkout = Source(Clips.TillBell, -21),
        });
    }

    private static float VolumeFor(float loudness) => Loudness.Gain(loudness - SoundBuilder.Reference);
}
