/*
 * Brings the player into situations with different on-screen buttons: holding a furniture box,
 * filling a shelf, looking at a price tag and giving change at the counter. The steps themselves
 * are played with mouse and keys, and the local Shot switches to touch mode just for each picture.
 * Hands must be empty before the next pick-up and before the counter, hence the throws.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;

namespace LarderLane.Playtest.Tour;

/// <summary>The on-screen buttons and their captions, in the modes that offer most of them.</summary>
public sealed class TouchControlsArea() : TourArea("touch")
{
    public override void Visit(TourGuide tour)
    {
        var player = tour.Player;
        var box = Staging.Box(productID: 1, new(3, 0, 4));
        var furniture = Staging.FurnitureBox(id: 2, new(4, 0, 3.4f));
        var shelf = DisplayManager.Instance.Pieces[0];
        tour.Seconds(1);

        player.WalkTo(new(3, 0, 2.6f)).LookAt(furniture.Node).Press(ControlNames.Use);
        tour.Expect("the furniture box picked up", () => PlayerInteraction.Instance.InInteraction);
        Shot(tour, "furniture-box");
        player.LookAt(new Vector3(6, 0, 3)).Press(ControlNames.Throw);

        player.LookAt(box.Node).Press(ControlNames.Use).WalkTo(new(3.2f, 0, 4.8f)).LookAt(shelf.m_Slots[2].Node);
        // Three items go into the slot, which is also the one whose price tag is photographed
        // next.
        player.Hold(ControlNames.Use, until: () => shelf.m_Slots[2].Count == 3);
        Shot(tour, "filling");
        player.LookAt(new Vector3(6, 0, 5)).Press(ControlNames.Throw);

        player.LookAt(shelf.m_Slots[2].PriceTagTransform);
        Shot(tour, "price-tag");

        var counter = CheckoutManager.Instance.Pieces[0];
        player.TakeCounter(counter);
        counter.QueueUp((1, 1, 2.49f));
        // The counter has to reach scanning before an item can be scanned, and the customer is
        // held to cash before the payment is taken, so that it ends in the cash state checked
        // below.
        tour.Until(() => counter.CurrentState == Checkout.State.SCANNING);
        player.ScanOne(counter);
        counter.InsistOn(cash: 10);
        tour.Seconds(1.2f);
        player.TakePayment(counter);
        tour.Expect("the cash taken", () => counter.CurrentState == Checkout.State.PAYMENT_CASH);
        Shot(tour, "change");
    }

    /// <summary>The scripted player needs the mouse, so the fingers take over only for the picture.</summary>
    private static void Shot(TourGuide tour, string name)
    {
        tour.Runtime.Input.TouchMode = true;
        tour.Seconds(1);
        tour.Shot(name);
        tour.Runtime.Input.TouchMode = false;
        // Plays on with touch mode off, so that the mouse is back in charge before the caller's
        // next step.
        tour.Frames();
    }
}
