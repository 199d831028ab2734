namespace LarderLane.Game.State.Sounds;

/// <summary>A counter's own sounds, so that a hired cashier is heard from where they stand.</summary>
public sealed class SFXInstance : Component
{
    public required SoundSource m_ScanningProduct { get; init; }
    public required SoundSource m_Checkout { get; init; }

    public void PlayScanningProductSFX() => m_ScanningProduct.Play();

    public void PlayCheckoutSFX() => m_Checkout.Play();
}
