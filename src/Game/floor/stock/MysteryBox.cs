/*
 * Spawns its boxes in Start and sets a flag in the saved progression, so that a game in which the
 * flag is already set gets none.
 */
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Stock;

/// <summary>Leaves a few boxes of starter stock where it stands, once in a game.</summary>
public sealed class MysteryBox : Component
{
    public required ProductSO m_Product { get; init; }
    public required int m_Count { get; init; }

    protected override void Start()
    {
        var progression = SaveManager.Instance.Progression;
        if (progression.MysteryBox)
            return;

        progression.MysteryBox = true;
        for (int i = 0; i < m_Count; i++)
        {
            // Each box starts one unit higher than the last: three boxes start 0, 1 and 2 above
            // the node.
            BoxGenerator.Instance.SpawnBox(m_Product, Node.Position + Vector3.UnitY * i, Quaternion.Identity, Node)
                .Setup(m_Product.ID, newBox: true);
        }
    }
}
