using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Placing;

namespace LarderLane.Tests.Support;

/// <summary>Moves furniture from under people's noses, without the player's having to walk up to it first.</summary>
public static class Moving
{
    /// <summary>Lifts a piece and sets it down on a point of the floor near the player.</summary>
    public static void Move(this TestGame game, Piece piece, Vector3 point)
    {
        piece.StartPlacingMode();
        game.Player.LookAt(point);
        game.Seconds(0.5f);
        game.Until(FurniturePlacer.Instance.PlaceFurniture, seconds: 20);
        piece.Place();
    }
}
