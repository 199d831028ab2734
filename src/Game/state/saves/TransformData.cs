namespace LarderLane.Game.State.Saves;

/// <summary>A saved position and rotation.</summary>
public sealed class TransformData()
{
    public TransformData(Vector3 position, Quaternion rotation) : this()
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>Takes down an object's world pose.</summary>
    public void Record(Node node)
    {
        Position = node.Position;
        Rotation = node.Rotation;
    }
}
