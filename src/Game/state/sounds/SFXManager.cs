namespace LarderLane.Game.State.Sounds;

/// <summary>The sound effects of the player's own doings, one operation to a sound.</summary>
public sealed class SFXManager : Singleton<SFXManager>
{
    public required SoundSource m_DroppingBoxSFX { get; init; }
    public required SoundSource m_CoinSFX { get; init; }
    public required SoundSource m_MoneyPaperSFX { get; init; }
    public required SoundSource m_CashRegisterOpen { get; init; }
    public required SoundSource m_CashRegisterClose { get; init; }
    public required SoundSource m_PickingUpBox { get; init; }
    public required SoundSource m_ScanningProduct { get; init; }
    public required SoundSource m_Checkout { get; init; }
    public required SoundSource m_PlacingProduct { get; init; }
    public required SoundSource m_MouseClick { get; init; }
    public required SoundSource m_CheckoutWarning { get; init; }
    public required SoundSource m_SwitchOn { get; init; }
    public required SoundSource m_SwitchOff { get; init; }

    /// <summary>The lowest and highest pitch of the sounds that are heard many times in a row.</summary>
    public required Vector2 m_RandomPitchRange { get; init; }

    /// <param name="gain">Above 1 for a box that lands hard, below for one that lands softly.</param>
    public void PlayDroppingBoxSFX(float gain = 1) => m_DroppingBoxSFX.Play(gain);

    public void PlayPickingUpBoxSFX() => m_PickingUpBox.Play();

    public void PlayPlacingProductSFX() => PlayAtRandomPitch(m_PlacingProduct);

    public void PlayCoinSFX() => PlayAtRandomPitch(m_CoinSFX);

    public void PlayMoneyPaperSFX() => PlayAtRandomPitch(m_MoneyPaperSFX);

    public void PlayCashRegister(bool open) => (open ? m_CashRegisterOpen : m_CashRegisterClose).Play();

    public void PlayScanningProductSFX() => m_ScanningProduct.Play();

    public void PlayCheckoutSFX() => m_Checkout.Play();

    public void PlayMouseClickSFX() => m_MouseClick.Play();

    public void PlayCheckoutWarningSFX() => m_CheckoutWarning.Play();

    public void PlaySwitchSFX(bool on) => (on ? m_SwitchOn : m_SwitchOff).Play();

    private void PlayAtRandomPitch(SoundSource source)
    {
        source.Pitch = Dice.Range(m_RandomPitchRange);
        source.Play();
    }
}
