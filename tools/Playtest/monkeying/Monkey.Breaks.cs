using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Economy;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Monkeying;

public sealed partial class Monkey
{
    private const int TriesToGetFree = 4000;

    // Null leaves the monkey free to do as it likes in the main menu, which includes starting over.
    private Holdings? m_SavedBelongings;

    /// <summary>What the player owns, counted in the world and not in the records.</summary>
    private Holdings Belongings
    {
        get
        {
            // What customers did not pay for goes back on a slot, or into a new box where no slot takes it.
            int unpaid = Running<Customer>().Sum(customer => customer.UnpaidUnits);
            int units = Running<Box>().Sum(box => box.Data.ProductCount)
                + Running<DisplaySlot>().Sum(slot => slot.Count);
            return new(MoneyManager.Instance.Money, unpaid == 0 ? Running<Box>().Count() : null, units + unpaid,
                Running<FurnitureBox>().Count(), Running<Component>().OfType<IUnpackable>().Count());
        }
    }

    /// <summary>From wherever the play has led, it must be possible to walk, pause, save and come back.</summary>
    private void TakeABreak()
    {
        m_Noise.LetGo();
        try
        {
            // A message that is on its way would stop the walk, so it is waited for and closed.
            game.Seconds(1);
            GetFree();
            game.Until(CanWalk, seconds: 0);
            game.Seconds(1.5f);
            GetFree();
            Player.Press(ControlNames.Pause);
            if (random.OneIn(3))
                Reload();
            else
                Player.Click(random.OneIn(2) ? ScriptedPlayer.PauseMenu.m_SaveButton
                    : ScriptedPlayer.PauseMenu.m_ResumeButton);
        }
        catch (TimeoutException stall)
        {
            throw new InvalidDataException($"The player is stuck at {Player.Position}.", stall);
        }
    }

    private void GetFree()
    {
        for (int tries = 0; Mode is not null || !PlayerTouchInput.ins.ShowControls; tries++)
        {
            if (tries == TriesToGetFree)
                throw new TimeoutException($"There is no way out of {Mode?.Type}.");

            if (!PlayerTouchInput.ins.ShowControls)
                Player.Tap(tries % 2 == 0 ? Key.Escape : Key.Enter).Game.Seconds(0.3f);
            else if (ScriptedPlayer.IsOffered(ControlNames.Cancel))
                Player.Tap(Key.Escape);
            else if (tries % 10 == 9)
                Wander();
            else if (FurniturePlacer.Instance.IsPlacing && tries % 100 < 98)
                SetDown();
            else
                Player.Tap(Key.C).Tap(Key.T);
        }
    }

    private bool CanWalk() => new[] { Key.W, Key.A, Key.S, Key.D }.Any(key =>
    {
        var start = Player.Position;
        Player.Post(new(InputKind.KeyDown, key));
        Player.Tap(Key.Space).Game.Seconds(0.6f);
        Player.Post(new(InputKind.KeyUp, key));
        return Vector3.Distance(start.Flat(), Player.Position.Flat()) > 0.2f;
    });

    private void Reload()
    {
        Player.Click(ScriptedPlayer.PauseMenu.m_MainMenuButton);

        m_SavedBelongings = random.OneIn(4) ? null : Belongings;
        game.Until(() => !InStore, seconds: 5);
    }

    private void Continue() => Player.Click(ScriptedPlayer.MainMenu.m_ContinueButton).Game.Seconds(5);

    private void CheckBelongings()
    {
        var found = Belongings;
        if (m_SavedBelongings is { } saved && saved != found with { Boxes = saved.Boxes is null ? null : found.Boxes })
            throw new InvalidDataException($"The player saved {saved}, and came back to {found}.");
        m_SavedBelongings = null;
    }

    /// <param name="Boxes">Null while customers hold units, which may come back in a box of their own.</param>
    private sealed record Holdings(float Money, int? Boxes, int Units, int Packed, int Pieces);
}
