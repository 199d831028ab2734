namespace LarderLane.Game.People.Customers;

/// <summary>Passes the events of the animator on the same object on to its customer.</summary>
public sealed class CustomerAnimationEventListener : Component
{
    public required Customer m_Customer { get; init; }

    protected override void OnCreate() => Node.Get<Animator>()!.EventReached += Relay;

    private void Relay(string animationEvent)
    {
        switch (animationEvent)
        {
            case "HoldItem":
                m_Customer.HoldProduct();
                break;
            case "ReleaseItem":
                m_Customer.ReleaseProduct();
                break;
            case "AnimationFinished":
                m_Customer.IsPlayingAnimation = false;
                break;
        }
    }
}
