using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Floor.Placing;

/// <summary>Spawns pieces of furniture from their catalogue records.</summary>
public sealed class FurnitureGenerator : Singleton<FurnitureGenerator>
{
    // Facing the player to the nearest such step, a piece is a few notches of the wheel from lining up with a wall.
    private const float YawStep = 15;

    /// <summary>The rotation of something that faces the player.</summary>
    public static Quaternion FacingPlayer
    {
        get
        {
            float yaw = Rotations.Look(-PlayerInteraction.Instance.Node.Forward).ToEuler().Y;
            return Rotations.Yaw(MathF.Round(yaw / YawStep) * YawStep);
        }
    }

    public Node SpawnFurniture(int id, Vector3 position) => SpawnFurniture(id, position, FacingPlayer, Node);

    public Node SpawnFurniture(int id, Vector3 position, Quaternion rotation, Node parent) =>
        Pool.Spawn(IDManager.Instance.FurnitureSO(id)!.FurniturePrefab, position, rotation, parent).Node;
}
