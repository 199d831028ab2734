/*
 * Numbers the tutorial's steps in the order they are taught. The save keeps the number,
 * m_StepIndicators is indexed by it, and NextStep raises it by one, so the values must run from
 * zero without a gap.
 */
namespace LarderLane.Game.State.Tutorial;

public sealed partial class OnboardingManager
{
    public const int OrderGoods = 0;
    public const int PickUpBoxes = 1;
    public const int PlaceProducts = 2;
    public const int TrashBin = 3;
    public const int SetPrice = 4;
    public const int OpenStore = 5;
    public const int WaitForCustomer = 6;
    public const int InteractCheckout = 7;
    public const int Scan = 8;
    public const int TakePayment = 9;
    public const int CollectChange = 10;
    public const int ApproveCheckout = 11;
    public const int WaitForSecondCustomer = 12;
    public const int CompleteScanning = 13;
    public const int TakeCreditCard = 14;
    public const int InteractWithCardReader = 15;
    public const int EnterExactTotal = 16;
    public const int ApproveCardReader = 17;
    /// <summary>
    /// One past the last step: Completed holds once Step reaches 18.
    /// </summary>
    public const int StepCount = 18;
}
