using System.Globalization;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Tutorial;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Tutorial;

/// <summary>A new player, who knows nothing but what the tutorial shows on the screen.</summary>
public sealed class Pupil(SteppedGame game)
{
    private const float PatiencePerStep = 600;

    private static int Step => OnboardingManager.Instance.Step;

    private static readonly float[] s_Turns = [0, 45, -45, 90, -90, 135, -135, 180];
    private static readonly float[] s_Distances = [2.5f, 1.8f, 3.2f];

    private bool m_TriedPuttingDown;

    private ScriptedPlayer Player => game.Player;

    /// <summary>Follows the advice until the tutorial has come to a step.</summary>
    public void LearnUpTo(int goal)
    {
        while (Step < goal)
        {
            var (step, deadline) = (Step, Time.RealNow + PatiencePerStep);
            while (Step == step)
            {
                if (Time.RealNow > deadline)
                    throw new TimeoutException($"Step {step} never ends; the advice is {Coach.Instance.Advice}.");
                TakeOneAdvice();
            }
        }
    }

    public void TakeOneAdvice()
    {
        game.Seconds(0.4f);
        if (!m_TriedPuttingDown && ScriptedPlayer.Carried is Box box && ScriptedPlayer.IsOffered(ControlNames.Drop))
            TryPuttingDown(box);
        else if (WayOnward is { } onward)
            Player.Click(onward);
        else if (Coach.Instance.Advice is { } advice)
            Follow(advice);
    }

    // A message or the day's report stops everything else until its button is pressed.
    private static Button? WayOnward => ScriptedPlayer.Message?.m_CloseButton
        ?? (ScriptedPlayer.Report.m_StartNextDayButton is { IsShowing: true } next ? next : null);

    private static float AmountIn(Text text) => text.PlainValue.Split('$')[^1].TryParseToFloat();

    private void Follow(Advice advice)
    {
        if (advice.Text.TableEntry == "typePrice")
            Type(AmountIn(SettingPriceCanvas.Instance.m_MarketPriceText)).Tap(Key.Enter);
        else if (advice.Text.TableEntry == "typeTotal")
            Type(CheckoutManager.Instance.Pieces.Single(counter => counter.InInteraction).TotalPrice);
        else if (advice.Text.TableEntry == "findRoom" && FurniturePlacer.Instance.CurrentPlacingMode is { } piece)
            LookForRoom(piece);
        else if (advice.Text.TableEntry == "findRoom")
            LookForFloor();
        else if (advice.Widget is { } widget)
            Player.Click(widget);
        else if (advice is { Object: null, Doorway: { } doorway })
            GoThrough(doorway.Flat());
        else if (advice.Button is { } button && (advice.Object is null || Player.TryReach(advice.Object)))
            Use(button, advice);
    }

    private void Use(string button, Advice advice)
    {
        float end = Time.RealNow + (advice.Held ? 5 : 0);
        if (ScriptedPlayer.IsOffered(button))
            Player.Hold(button, () => Time.RealNow >= end || Coach.Instance.Advice != advice);
    }

    /// <summary>With the first box in hand, a new player tries the key that the legend offers.</summary>
    private void TryPuttingDown(Box box)
    {
        m_TriedPuttingDown = true;
        var spots = Enumerable.Range(0, 8)
            .Select(i => (Player.Position + Rotations.Yaw(i * 45).Rotate(Vector3.UnitZ) * 1.5f).Flat());
        foreach (var spot in spots)
        {
            Player.LookAt(spot);
            if (!Player.SeesRoomOnFloor(box, spot))
                continue;

            Player.PutDown(box, spot);
            return;
        }
    }

    /// <summary>The marker stands in a doorway with nothing beyond it to aim at: the way leads in through it.</summary>
    private void GoThrough(Vector3 doorway) =>
        Player.TryWalkTo(doorway + Vector3.Normalize((doorway - Player.Position).Flat()) * 1.2f);

    /// <summary>A piece in hand shows red where it does not fit, so a player looks about for green.</summary>
    private void LookForRoom(FurniturePlacingMode piece)
    {
        var ahead = Player.Eyes.Forward.Flat().Normalized();
        foreach (var (turn, distance) in from turn in s_Turns from distance in s_Distances select (turn, distance))
        {
            if (piece.AvailablePosition)
                return;
            Player.LookAt(Player.Position + Rotations.Yaw(turn).Rotate(ahead) * distance);
            game.Seconds(0.6f);
        }
    }

    /// <summary>Looks about the floor until what is in hand shows green, where the click is offered.</summary>
    private void LookForFloor()
    {
        // Eight ways round, near and then further off.
        for (int i = 0; i < 16 && !ScriptedPlayer.IsOffered(ControlNames.Use); i++)
        {
            float reach = i < 8 ? 1.5f : 2.5f;
            Player.LookAt((Player.Position + Rotations.Yaw(i * 45).Rotate(Vector3.UnitZ) * reach).Flat());
            game.Seconds(0.6f);
        }
    }

    private ScriptedPlayer Type(float amount) => Player.Type(amount.ToString("0.00", CultureInfo.InvariantCulture));
}
