using LarderLane.Content.Sounds;
using LarderLane.Game.State.Sounds;

namespace LarderLane.Content.Scenes.Shell;

/// <summary>Which clip each effect plays, and how loud.</summary>
public static class SoundSetup
{
    private const float CounterRange = 14;

    public static void Add(Node root)
    {
        var node = root.AddChild("Sound effects");
        SoundSource Source(SoundClip clip, float volume) => node.Add(new SoundSource(clip) { Volume = volume });

        node.Add(new SFXManager
        {
            m_DroppingBoxSFX = Source(Clips.Thud, 0.9f),
            m_CoinSFX = Source(Clips.Clink, 0.35f),
            m_MoneyPaperSFX = Source(Clips.Rustle, 0.45f),
            m_CashRegisterOpen = Source(Clips.DrawerOpening, 0.6f),
            m_CashRegisterClose = Source(Clips.DrawerClosing, 0.7f),
            m_PickingUpBox = Source(Clips.Lift, 0.32f),
            m_ScanningProduct = Source(Clips.ScannerBeep, 0.13f),
            m_Checkout = Source(Clips.TillBell, 0.45f),
            m_PlacingProduct = Source(Clips.Tap, 0.65f),
            m_MouseClick = Source(Clips.Click, 0.45f),
            m_CheckoutWarning = Source(Clips.ServiceChime, 0.4f),
            m_SwitchOn = Source(Clips.SwitchOn, 0.55f),
            m_SwitchOff = Source(Clips.SwitchOff, 0.55f),
            m_RandomPitchRange = new(0.9f, 1.12f),
        });
    }

    public static SFXInstance AddToCounter(Node counter) => counter.Add(new SFXInstance
    {
        m_ScanningProduct = counter.Add(new SoundSource(Clips.ScannerBeep) { Volume = 0.1f, Range = CounterRange }),
        m_Checkout = counter.Add(new SoundSource(Clips.TillBell) { Volume = 0.35f, Range = CounterRange }),
    });
}
