using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Stock;

/// <summary>Turns an order into a column of boxes at the delivery point, where lost boxes also come back.</summary>
public sealed class DeliveryManager : Singleton<DeliveryManager>
{
    public required Node m_DeliveryPosition { get; init; }

    /// <summary>The marked ground about the delivery point, where boxes wait to be fetched.</summary>
    public required Bounds m_Bay { get; init; }

    /// <summary>The height from one box of the column to the next.</summary>
    public required float space { get; init; }

    /// <summary>How high a stack may stand. Boxes that arrive above it drift aside, so that they tumble down.</summary>
    public required float m_ReachHeight { get; init; }

    public required float m_DriftSpeed { get; init; }
    public required Bounds m_World { get; init; }

    /// <summary>A box that comes to rest above this height, on a roof say, is as good as lost.</summary>
    public required float m_HighestRest { get; init; }

    public void Delivery(CartData cartData)
    {
        int delivered = 0;
        Vector3 Next() => m_DeliveryPosition.Position + Vector3.UnitY * space * delivered++;

        foreach (int id in Boxes(cartData.ProductInCarts))
        {
            var product = IDManager.Instance.ProductSO(id)!;
            var box = BoxGenerator.Instance.SpawnBox(product, Next(), Quaternion.Identity, Node);
            box.Setup(id, newBox: true);
            Topple(box);
        }

        foreach (int id in Boxes(cartData.FurnituresInCarts))
        {
            var furniture = IDManager.Instance.FurnitureSO(id)!;
            var box = BoxGenerator.Instance.SpawnBox(furniture, Next(), Quaternion.Identity, Node);
            box.Setup(id, newBox: true);
            Topple(box);
        }
    }

    internal void RecoverIfLost(RigidBody box)
    {
        var position = box.Node.Position;
        if (m_World.Contains(position) && (position.Y < m_HighestRest || box.IsAwake))
            return;

        box.Node.SetPose(m_DeliveryPosition.Position + Vector3.UnitY * m_ReachHeight, Quaternion.Identity);
        box.Velocity = Vector3.Zero;
    }

    private static IEnumerable<int> Boxes(List<ItemQuantity> lines) =>
        lines.SelectMany(line => Enumerable.Repeat(line.FirstItemID, line.FirstItemCount));

    private void Topple(Parcel box)
    {
        float height = box.Node.Position.Y - m_DeliveryPosition.Position.Y;
        if (height <= m_ReachHeight)
            return;

        // Higher boxes fall for longer, so they drift more slowly to land as near.
        var direction = Rotations.Yaw(Dice.Range(0f, 360f)).Rotate(Vector3.UnitZ);
        box.Body.Velocity = direction * m_DriftSpeed * MathF.Sqrt(m_ReachHeight / height);
    }
}
