using LarderLane.Content.Screens.Controls;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Warnings;
using LarderLane.Playtest.Playing;

namespace LarderLane.Tests.Support;

/// <summary>What a player does with boxes and furniture.</summary>
public static class FloorMoves
{
    public const int Cereal = 1;
    public const int Bread = 2;
    public const int Milk = 12;

    /// <summary>The store with nobody about, and without its starter boxes.</summary>
    public static TestGame EmptyStore()
    {
        var game = TestGame.InStore();
        game.Root.GetAll<Box>().ForEach(box => box.ThrowAway());
        return game;
    }

    /// <summary>The product boxes that are in the world.</summary>
    public static List<Box> Boxes(this TestGame game) => game.Root.GetAll<Box>().FindAll(box => box.IsRunning);

    /// <summary>The warnings that are raised from now on.</summary>
    public static List<InteractionWarningType> Warnings()
    {
        List<InteractionWarningType> raised = [];
        WarningSystem.Instance.onInteractionWarningRaised += (warning, _) => raised.Add(warning);
        return raised;
    }

    /// <summary>Lays a box at the player's feet, and lets the player pick it up.</summary>
    public static T PickUp<T>(this TestGame game, T box) where T : Parcel
    {
        box.Node.Position = game.Player.Position + PlayerInteraction.Instance.Node.Right * 0.9f;
        game.Player.LookAt(box.Node).Press(ControlNames.Use);
        Assert.True(PlayerInteraction.Instance.InInteraction);
        return box;
    }

    /// <summary>Holds a button down for a time.</summary>
    public static void HoldFor(this TestGame game, string button, float seconds)
    {
        float end = Time.Now + seconds;
        game.Player.Hold(button, until: () => Time.Now >= end);
    }

    /// <summary>
    /// Aims a hologram at a point, lets it get there, and clicks to set it down, as a player may whether the click is
    /// offered or not. Says whether it was.
    /// </summary>
    public static bool PlaceAt(this TestGame game, Vector3 point)
    {
        game.Player.LookAt(point);
        game.Seconds(0.6f);
        bool offered = ScriptedPlayer.IsOffered(ControlNames.Use);
        game.Player.Tap(KeyBindings.KeyOf(ControlNames.Use));
        return offered;
    }

    /// <summary>Lifts a piece without walking up to it, and sets it down on a point near the player.</summary>
    public static void Move(this TestGame game, Piece piece, Vector3 point)
    {
        piece.StartPlacingMode();
        game.Player.LookAt(point);
        game.Seconds(0.5f);
        game.Until(FurniturePlacer.Instance.PlaceFurniture, seconds: 20);
        piece.Place();
    }
}
