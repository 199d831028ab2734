using LarderLane.Game.State;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.People.Customers;

/// <summary>How much cash a customer holds out.</summary>
public sealed class CustomerPayment
{
    /// <summary>Percent.</summary>
    public required float ExactPaymentChance { get; init; }

    /// <summary>A note that stands twice is drawn twice as often.</summary>
    public required IReadOnlyList<float> BanknoteDenominations { get; init; }

    /// <summary>More than the total, in one kind of note; after the lesson on change, now and then exact.</summary>
    public float GenerateRandomPayment(float totalPrice)
    {
        totalPrice = totalPrice.RoundToCents();
        if (OnboardingManager.Instance.Step > OnboardingManager.CollectChange && Dice.Percent(ExactPaymentChance))
            return totalPrice;

        float note = Dice.Pick(BanknoteDenominations);
        return note + (totalPrice - totalPrice % note);
    }
}
