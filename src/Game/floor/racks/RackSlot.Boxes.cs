/*
 * Moves boxes into and out of the slot, and rebuilds the stack from saved records. Box i of
 * m_Boxes stands in cell i of the layout, so the last one is the top. AddBox and TakeBoxFromRack
 * also hand the box's record over between InventoryManager's loose list and RackedBoxDatas.
 */
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Floor.Racks;

public sealed partial class RackSlot
{
    private const float MoveSeconds = 0.3f;
    private const float ScaleSeconds = 0.2f;

    private readonly List<Box> m_Boxes = [];

    /// <summary>
    /// Looked up by the current box id on each use, so m_Data must name a known box type first.
    /// AddBox therefore runs Setup before it places the first box.
    /// </summary>
    private BoxGridLayout3D.GridLayout Layout => IDManager.Instance.BoxSO(CurrentBoxID)!.GridLayout;

    /// <summary>Takes a loose box without any check, and closes it. The first box gives the slot its label.</summary>
    public void AddBox(Box box)
    {
        if (!HasBox)
        {
            // The registry is keyed by product id, so the slot is unlisted under its old id before
            // Setup overwrites it. Out of service it stays unlisted until InService is turned on.
            RackManager.Instance.RemoveRackSlot(m_Data.ProductID, this);
            m_Data.Setup(box.Data.ProductID, box.BoxID);
            if (InService)
                RackManager.Instance.AddRackSlot(m_Data.ProductID, this);
        }

        var node = box.Node;
        box.Collider.IsEnabled = false;
        node.KillTweens();
        node.SetParent(Node);
        // Keep has not counted the box yet, so with 2 boxes present the new one goes to cell 2,
        // the third. InService is read when the move ends, so a slot taken out of service
        // meanwhile keeps the box's collider off.
        node.MoveLocalTo(Layout.GetPosition(m_Boxes.Count), MoveSeconds)
            .OnComplete(() => box.Collider.IsEnabled = InService);
        node.RotateLocalTo(Rotations.Euler(Layout.boxAngle), MoveSeconds);
        node.ScaleTo(Layout.scaleMultiplier, ScaleSeconds);

        Keep(box);
        InventoryManager.Instance.RemoveBox(box.Data);
        m_Data.RackedBoxDatas.Add(box.Data);
        SetLabel();
    }

    /// <summary>Hands out the top box as a loose one for the caller to carry, or none.</summary>
    public Box? TakeBoxFromRack()
    {
        if (!HasBox)
            return null;

        var box = m_Boxes[^1];
        m_Boxes.Remove(box);
        m_Data.RackedBoxDatas.Remove(box.Data);
        m_Highlightable.AddOrRemoveRenderer(box.RenderersToHighlight, add: false);
        InventoryManager.Instance.AddBox(box.Data);
        if (!HasBox)
        {
            m_Data.Clear();
            RackManager.Instance.RemoveRackSlot(m_Data.ProductID, this);
        }

        box.Racked = false;
        // A box can be taken while it still moves to its cell, with its collider off since AddBox,
        // so the move is stopped and the collider turned on here. The node stays a child of the
        // slot until the caller moves it.
        box.Node.KillTweens();
        box.Collider.IsEnabled = true;
        SetLabel();
        return box;
    }

    /// <summary>
    /// Raises m_Boxes.Count, so callers work out the box's cell before they call this.
    /// </summary>
    private void Keep(Box box)
    {
        box.SetDown(loose: false);
        box.Racked = true;
        m_Boxes.Add(box);
        m_Highlightable.AddOrRemoveRenderer(box.RenderersToHighlight, add: true);
    }

    // The saved poses are passed over: a box may have been saved on its way to its cell.
    private void Initialize()
    {
        foreach (var record in m_Data.RackedBoxDatas)
        {
            var box = BoxGenerator.Instance.SpawnBox(Node.Position, Node.Rotation, record, Node);
            box.Node.LocalPosition = Layout.GetPosition(m_Boxes.Count);
            box.Node.LocalEulerAngles = Layout.boxAngle;
            box.Node.LocalScale = new Vector3(Layout.scaleMultiplier);
            Keep(box);
        }

        // Comes after the loop because the setter switches the colliders of the boxes already in
        // m_Boxes, and would miss later ones.
        InService = true;
        SetLabel();
    }
}
