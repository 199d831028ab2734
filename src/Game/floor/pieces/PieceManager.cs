using LarderLane.Game.Floor.Placing;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Pieces;

/// <summary>Keeps the placed pieces of one kind with their saved records, and restores them at the start.</summary>
public abstract class PieceManager<TSelf, TPiece, TData> : Singleton<TSelf>
    where TSelf : PieceManager<TSelf, TPiece, TData>
    where TPiece : class, ISavedPiece<TData>
    where TData : PieceData, new()
{
    private readonly List<TPiece> m_Pieces = [];

    /// <summary>What stands in a new game's store.</summary>
    public IReadOnlyList<(int FurnitureID, Vector3 Position, Quaternion Rotation)> m_StartingPieces { get; init; } = [];

    public IReadOnlyList<TPiece> Pieces => m_Pieces;

    /// <summary>The saved list itself.</summary>
    public List<TData> Data => field ??= SavedList(SaveManager.Instance.Progression);

    /// <summary>Takes a piece in, and records where it stands.</summary>
    protected void Add(TPiece piece)
    {
        if (piece.Node.Parent != Node)
            piece.Node.SetParent(Node);
        piece.Data.Transform.Record(piece.Node);
        m_Pieces.Add(piece);
        Data.Add(piece.Data);
    }

    protected void Remove(TPiece piece)
    {
        m_Pieces.Remove(piece);
        Data.Remove(piece.Data);
    }

    protected abstract List<TData> SavedList(SaveManager.ProgressionContainer progression);

    protected override void Start()
    {
        if (Scene.Current.Service<StartingLayout>().Due)
        {
            foreach (var (id, position, rotation) in m_StartingPieces)
                Data.Add(new TData { FurnitureID = id, Transform = new TransformData(position, rotation) });
        }

        Data.ForEach(Restore);
    }

    private void Restore(TData record)
    {
        var (id, pose) = (record.FurnitureID, record.Transform);
        var piece = FurnitureGenerator.Instance.SpawnFurniture(id, pose.Position, pose.Rotation, Node).Get<TPiece>()!;
        piece.Data = record;
        m_Pieces.Add(piece);
    }
}
