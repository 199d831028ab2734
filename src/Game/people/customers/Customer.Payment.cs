using LarderLane.Game.People.Checkouts.Payments;

namespace LarderLane.Game.People.Customers;

public sealed partial class Customer
{
    /// <summary>The chance, from 0 to 1, that the counter asks for a card rather than cash.</summary>
    public required float m_CreditCardPaymentChance { get; init; }

    public required CustomerPayment m_Cash { get; init; }

    /// <summary>The cash or the card that is held out, if any.</summary>
    public MoneyPack? Payment { get; private set; }

    public bool HandingPayment => Payment is not null;
    public bool PaymentViaCreditCard { get; private set; }

    public void DoPayment(bool viaCreditCard)
    {
        PaymentViaCreditCard = viaCreditCard;
        if (viaCreditCard)
            HandCard(true);
        else
            HandMoney(true);
    }

    public void HandMoney(bool play)
    {
        WithdrawPayment();
        if (!play)
            return;

        float total = ShoppingCart.ProductPrice.Sum(line => line.Value * ShoppingCart.Products[line.Key]);
        Hold(MoneyGenerator.Instance.SpawnCustomerPayment(m_RightHand, m_Cash.GenerateRandomPayment(total)));
    }

    /// <summary>Holds a card out, or lets go of it: then it is the caller's to give back to the pool.</summary>
    public MoneyPack? HandCard(bool play)
    {
        var card = play ? MoneyGenerator.Instance.SpawnCreditCard(m_RightHand) : Payment;
        Hold(play ? card : null);
        return card;
    }

    /// <summary>Puts away whatever is held out.</summary>
    public void WithdrawPayment()
    {
        if (Payment is not null)
            Pool.Despawn(Payment.Node);
        Hold(null);
    }

    private void Hold(MoneyPack? payment)
    {
        Payment = payment;
        m_Animator.HandPayment(HandingPayment);
    }
}
