/*
 * Holds the moves of a random player and the choice between them. ChooseMove looks at the current
 * mode and returns one action that suits it, with repeated entries as weights. The moves act
 * through Player, raw key events or m_Noise, and let game time pass in between. Most targets are
 * drawn from the components now running, and m_SavedBelongings, set by Reload, overrides the
 * choice until it is cleared.
 */
using LarderLane.Content.Scenes;
using LarderLane.Content.Screens.Controls;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Sign;
using LarderLane.Game.State.Tutorial;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Monkeying;

public sealed partial class Monkey
{
    // Long enough for a hologram to glide to where the player looks.
    private const int HologramFrames = 40;

    private Action ChooseMove()
    {
        // After a reload to the main menu with belongings on record, the only move is to continue
        // that game, since starting another would leave nothing to compare them with.
        if (m_SavedBelongings is not null)
            return Continue;
        if (random.OneIn(8))
            return MakeNoise;
        // Advice on offer is followed two times in three; otherwise the draw below goes ahead.
        if (Scene.Find<Coach>()?.Advice is not null && !random.OneIn(3))
            return m_Pupil.TakeOneAdvice;

        // The placing case has to stand first, or a box being placed would match the Box case.
        // Three of its five entries are SetDown, so that is drawn three times in five.
        Action[] moves = !InStore || !PlayerTouchInput.ins.ShowControls ? [WorkScreen] : Mode?.Interactable switch
        {
            _ when FurniturePlacer.Instance.IsPlacing || PlayerObjectHolder.Instance.IsPlacing =>
                [SetDown, SetDown, SetDown, Wander, PressAnything],
            Box => [UseSlot, UseSlot, UseRack, UseBin, PutDown, PutDown, Wander, PressAnything, PressAnything],
            Checkout => [Serve, Serve, Fumble, PressAnything],
            FurnitureBox => [Wander, UseBin, PressAnything, PressAnything],
            _ => [UseAnything, UseAnything, UseAnything, UseAnything, Order, TakeCounter, OpenStore, Wander, Linger],
        };
        return random.Pick(moves);
    }

    /// <summary>
    /// Runs 0 to 39 bursts, 1 to 7 frames apart, with a rare change of window size. LetGo at the
    /// end keeps held input from leaking into the next move.
    /// </summary>
    private void MakeNoise()
    {
        bool fingers = random.OneIn(3);
        for (int bursts = random.Next(40); bursts > 0; bursts--)
        {
            m_Noise.Burst(fingers);
            if (random.OneIn(100))
                Resize?.Invoke(random.Next(480, 3440), random.Next(320, 1440));
            game.Frames(random.Next(1, 8));
        }
        m_Noise.LetGo();
    }

    /// <summary>Presses an offered button, or two in the same frame, briefly or for a while.</summary>
    private void PressAnything()
    {
        var offered = KeyBindings.Buttons.Where(binding => ScriptedPlayer.IsOffered(binding.Button));
        // The two draws are independent, so both may land on the same key.
        List<Key> keys = [.. Enumerable.Range(0, random.OneIn(3) ? 2 : 1).Select(_ => random.Pick(offered).Key)];
        keys.ForEach(key => Player.Post(new(InputKind.KeyDown, key)));
        game.Frames(random.OneIn(3) ? random.Next(1, 120) : 1);
        keys.ForEach(key => Player.Post(new(InputKind.KeyUp, key)));
        game.Frames(random.Next(1, 20));
    }

    private void UseAnything()
    {
        // Draws the type first and then one of its members, so that a single door sign is as
        // likely as all the display slots together.
        var kind = random.Pick(Running<Component>().OfType<IInteractable>().GroupBy(each => each.Type));
        var colliders = random.Pick(kind).Node.GetAll<Collider>()
            .Where(each => each.IsRunning && each.Node.Layer != LayerMask.IgnoreRaycast);
        Player.TryReach(random.Pick(colliders.Take(2)).Node);
        if (random.OneIn(3))
            PressAnything();
        else
            Player.Press(random.Pick(new[] { ControlNames.Use, ControlNames.Place }.Where(ScriptedPlayer.IsOffered)));
    }

    private void UseSlot()
    {
        Player.Reach(random.Pick(Running<DisplaySlot>()).Node).Press(ControlNames.Use);
        // The hold ends by real time, after up to five seconds, whether or not the slot still
        // takes or gives anything.
        float end = Time.RealNow + random.Between(0, 5);
        Player.Hold(random.OneIn(3) ? ControlNames.Take : ControlNames.Use, until: () => Time.RealNow > end);
    }

    private void UseRack() => Player.Reach(random.Pick(Running<RackSlot>()).Node).Press(ControlNames.Use);

    private void UseBin()
    {
        // An empty box always goes to the bin, anything else one time in five.
        if (Mode?.Interactable is Box { HasProducts: false } || random.OneIn(5))
            Player.Reach(Scene.Get<TrashBin>().Node).Press(ControlNames.Use);
    }

    private void OpenStore()
    {
        if (ScriptedPlayer.IsOffered(ControlNames.FinishDay))
            Player.Press(ControlNames.FinishDay);
        else if (!StoreStatus.Instance.IsOpen)
            Player.Reach(Scene.Get<StoreStatusSign>().Node).Press(ControlNames.Use);
    }

    // A cashier's counter is theirs.
    private void TakeCounter() => Player.TakeCounter(random.Pick(
        CheckoutManager.Instance.Pieces.Where(each => each is { FirstCustomer: not null, HasCashier: false })));

    private void Serve()
    {
        if (Mode?.Interactable is Checkout { FirstCustomer: not null } counter)
            Player.Serve(counter);
        else
            Player.Press(ControlNames.Cancel);
    }

    /// <summary>Gets a sale as far as the payment, and then gets the amount wrong.</summary>
    private void Fumble()
    {
        // The casts hold because ChooseMove offers this move only while the mode's interactable is
        // a Checkout.
        var counter = (Checkout)Mode!.Interactable!;
        while (counter.CurrentState == Checkout.State.SCANNING)
            Player.ScanOne(counter);
        if (counter.FirstCustomer is { HandingPayment: true })
            Player.TakePayment(counter);
        // With 3.50 due back, the amount handed over lies anywhere from 0 to 7.
        if (counter.CurrentState == Checkout.State.PAYMENT_CASH)
            Player.GiveChange(counter, random.Between(0, 2) * counter.CorrectChange);
        else if (counter.CurrentState == Checkout.State.PAYMENT_CREDIT_CARD)
            Player.OpenTerminal(counter).Type($"{random.Next(20)}");
        Player.Tap(random.OneIn(2) ? Key.Enter : Key.Escape);
    }

    /// <summary>Puts the box in hand down on the floor nearby, as a player does who waits for the hologram.</summary>
    private void PutDown()
    {
        Player.Press(ControlNames.Drop);
        SetDown(overhead: false, frames: HologramFrames, nearest: 1.2f, furthest: 2.4f);
    }

    /// <summary>Tries to put what is in hand somewhere about: on the floor, or now and then overhead.</summary>
    private void SetDown() =>
        SetDown(random.OneIn(4), random.OneIn(4) ? random.Next(30) : random.OneIn(3) ? HologramFrames : 0, 0.2f, 3.3f);

    /// <summary>
    /// Aims at a random direction and distance from the player, sometimes turns the wheel, and
    /// waits the given frames before the click.
    /// </summary>
    private void SetDown(bool overhead, int frames, float nearest, float furthest)
    {
        var way = Rotations.Yaw(random.Between(0, 360)).Rotate(Vector3.UnitZ);
        var spot = Player.Position + way * random.Between(nearest, furthest);
        Player.LookAt(spot with { Y = overhead ? StorePlan.CeilingHeight : 0 });
        if (random.OneIn(4))
            Player.Post(new(InputKind.Wheel, Vector: new(0, random.Next(-3, 4))));
        game.Frames(frames);

        // A box whose hologram has reached bare floor with room about it is offered the click, and goes down there.
        // Elsewhere the click is tried whether it is offered or not, as a player who does not look may.
        var box = Running<Parcel>().FirstOrDefault(each => each.PlacingMode.IsPlacing);
        // Only a full wait of 40 frames can count as a fit. The random SetDown waits that long in
        // a quarter of its calls, 0 to 29 frames in another quarter, and not at all in the rest.
        bool fits = !overhead && frames == HologramFrames && box is not null && Player.SeesRoomOnFloor(box, spot);
        if (!fits)
        {
            Player.Tap(KeyBindings.KeyOf(ControlNames.Use));
            return;
        }

        Player.Press(ControlNames.Use);
        // Here the click is bound to work, so a box still being placed afterwards is a failure of
        // the game and not of the move.
        game.Expect($"a box put down on the bare floor at {spot}", () => !PlayerObjectHolder.Instance.IsPlacing);
    }

    private void Wander()
    {
        // One walk in ten aims anywhere in the navigation area, the rest inside a random room. The
        // outcome is ignored, so a spot that cannot be reached does no harm.
        var area = random.OneIn(10) ? NavGrid.Instance.m_Area : random.Pick(Running<Room>()).m_Bounds;
        Player.TryWalkTo(area.Min + area.Size * new Vector3(random.NextSingle(), 0, random.NextSingle()), within: 0.5f);
    }

    private void Linger() => game.Seconds(random.Between(0, 10));

    /// <summary>
    /// Leaves out components that are in the scene but not running, which a player could not use.
    /// </summary>
    private IEnumerable<T> Running<T>() where T : Component => game.Root.GetAll<T>().Where(each => each.IsRunning);
}
