/*
 * Plays one unbroken session with goods and furniture, taking a picture at each stage: a box is
 * picked up, carried, emptied into a shelf slot and put down, then a rack is viewed and a display
 * is moved about. Each stage starts from what the one before left in the player's hands, so the
 * steps can't be reordered freely. The Expect calls check that a pick-up, a put-down or a hologram
 * has taken effect before the next picture.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.Shell.Lighting;

namespace LarderLane.Playtest.Tour;

/// <summary>Boxes and furniture as the player handles them: carried, open, as holograms and on racks.</summary>
public sealed class HandlingArea() : TourArea("handling")
{
    public override void Visit(TourGuide tour)
    {
        StoreLightManager.Instance.TurnOn = true;
        var player = tour.Player;
        var rack = Staging.Place<Rack>("largeRack", new(7.65f, 0, 4.9f), -90);
        foreach (var (i, slot) in rack.RackSlots.Index())
        {
            // Slot i takes boxes until it is full or holds i + 1 of them, all of one product: slot
            // 0 gets one box of product 1, slot 1 two of product 8, slot 2 three of product 15.
            while (!slot.Full && slot.Data.BoxCount <= i)
                slot.AddBox(Staging.Box(productID: i * 7 + 1));
        }

        var box = Staging.Box(productID: 1, new(3, 0, 4), yaw: 20);
        Staging.FurnitureBox(id: 2, new(4, 0, 4.2f), yaw: -15);
        tour.Seconds(1);
        player.WalkTo(new(3, 0, 2.6f)).LookAt(box.Node);
        tour.Shot("boxes");

        var shelf = DisplayManager.Instance.Pieces[0];
        player.Press(ControlNames.Use);
        tour.Expect("the box picked up", () => PlayerInteraction.Instance.InInteraction);
        player.WalkTo(new(3.2f, 0, 4.8f)).LookAt(shelf.m_Slots[2].Node);
        tour.Shot("carrying");
        player.WalkTo(new(3.2f, 0, 6.1f)).LookAt(new Vector3(3.2f, 1.2f, 7));
        tour.Shot("carrying-close");
        player.WalkTo(new(3.2f, 0, 4.8f)).LookAt(shelf.m_Slots[2].Node);
        // The key stays down until the slot holds exactly three, so the slot has to start with
        // fewer.
        player.Hold(ControlNames.Use, until: () => shelf.m_Slots[2].Count == 3);
        tour.Seconds(0.5f);
        tour.Shot("filling");

        player.Press(ControlNames.Drop).LookAt(new Vector3(4.4f, 0, 5.2f));
        tour.Seconds(0.5f);
        tour.Expect("a green hologram of the box on the floor", () => box.PlacingMode.AvailablePosition);
        tour.Shot("box-hologram");
        player.Press(ControlNames.Use);
        tour.Expect("the box put down on the floor", () => !PlayerInteraction.Instance.InInteraction);
        tour.Seconds(0.5f);
        tour.Shot("open-box");

        player.WalkTo(new(5.2f, 0, 4.2f)).LookAt(rack.RackSlots[3].Node);
        tour.Shot("rack");

        var moved = DisplayManager.Instance.Pieces[1];
        moved.Stock();
        player.LookAt(moved.Node.ToWorld(Vector3.UnitY));
        // A bare key-down keeps the button pressed through the picture, and the key-up posted
        // after the shot has to pair with it.
        player.Post(new(InputKind.KeyDown, Key.MouseLeft));
        tour.Seconds(0.4f);
        tour.Shot("holding");
        player.Post(new(InputKind.KeyUp, Key.MouseLeft));
        player.Press(ControlNames.Place).WalkTo(new(4.6f, 0, 3)).LookAt(new Vector3(5.7f, 0, 6.5f));
        tour.Seconds(0.5f);
        tour.Expect("a green hologram of the shelf",
            () => moved.m_PlacingMode is { IsPlacing: true, AvailablePosition: true });
        tour.Shot("hologram-free");
        // The piece is still in hand, so moving the aim alone turns the free position into a
        // blocked one.
        player.LookAt(new Vector3(3.9f, 0, 6.1f));
        tour.Seconds(0.5f);
        tour.Expect("a red hologram of the shelf",
            () => moved.m_PlacingMode is { IsPlacing: true, AvailablePosition: false });
        tour.Shot("hologram-blocked");
    }
}
