using LarderLane.Game.State;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.People.Customers;

/// <summary>How much cash a customer holds out.</summary>
public static class CustomerPayment
{
    private const float ExactPaymentChance = 30;

    // The small notes stand twice, and so are drawn twice as often.
#pragma warning disable IDE1006 // Field names kept as the rest of the game knows them.
    private static readonly float[] BanknoteDenominations = [1, 1, 5, 5, 10, 20, 50, 100];
#pragma warning restore IDE1006

    /// <summary>More than the total, in one kind of note; after the lesson on change, now and then exact.</summary>
    public static float GenerateRandomPayment(float totalPrice)
    {
        totalPrice = totalPrice.RoundToCents();
        if (OnboardingManager.Instance.Step > OnboardingManager.CollectChange && Dice.Percent(ExactPaymentChance))
            return totalPrice;

        float note = Dice.Pick(BanknoteDenominations);
        return note + (totalPrice - totalPrice % note);
    }
}
