using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Pieces;

/// <summary>A piece of furniture that shares a record with one of the saved lists.</summary>
public interface ISavedPiece<TData> where TData : PieceData
{
    Node Node { get; }

    /// <summary>Made from the piece when it is first read. Setting it restores the piece.</summary>
    TData Data { get; set; }
}
