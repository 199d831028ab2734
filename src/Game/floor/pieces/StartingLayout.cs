using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Pieces;

/// <summary>
/// Whether this visit to the store sets out the pieces that a new game stands with. It is settled once a visit,
/// before any manager restores its pieces, and comes true once a game.
/// </summary>
public sealed class StartingLayout
{
    public StartingLayout()
    {
        var saved = SaveManager.Instance.Progression;
        Due = !saved.StartingPiecesPlaced && !HoldsAnyPiece(saved);
        saved.StartingPiecesPlaced = true;
    }

    public bool Due { get; }

    private static bool HoldsAnyPiece(SaveManager.ProgressionContainer saved) =>
        saved is not { DisplayDatas: [], RackDatas: [], CheckoutDatas: [], FurnitureDatas: [], FurnitureBoxDatas: [] };
}
