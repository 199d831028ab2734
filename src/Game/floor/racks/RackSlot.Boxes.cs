using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Racks;

public sealed partial class RackSlot
{
    private const float MoveSeconds = 0.3f;
    private const float ScaleSeconds = 0.2f;

    private readonly List<Box> m_Boxes = [];

    private BoxGridLayout3D.GridLayout Layout => IDManager.Instance.BoxSO(CurrentBoxID)!.GridLayout;

    /// <summary>Takes a loose box without any check, and closes it. The first box gives the slot its label.</summary>
    public void AddBox(Box box)
    {
        InventoryManager.Instance.RemoveBox(box.Data);
        var (node, cell) = (box.Node, Stack(box));
        box.Collider.IsEnabled = false;
        node.KillTweens();
        node.SetParent(Node);
        node.MoveLocalTo(cell, MoveSeconds).OnComplete(() => box.Collider.IsEnabled = InService);
        node.RotateLocalTo(Rotations.Euler(Layout.boxAngle), MoveSeconds);
        node.ScaleTo(Layout.scaleMultiplier, ScaleSeconds);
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
        Outline(box, add: false);
        InventoryManager.Instance.AddBox(box.Data);
        if (!HasBox)
        {
            m_Data.Clear();
            RackManager.Instance.RemoveRackSlot(m_Data.ProductID, this);
        }

        box.Racked = false;
        box.Node.KillTweens();
        box.Collider.IsEnabled = true;
        SetLabel();
        return box;
    }

    /// <summary>Puts the box on top of the stack, and returns its cell.</summary>
    private Vector3 Stack(Box box)
    {
        if (!HasBox)
        {
            RackManager.Instance.RemoveRackSlot(m_Data.ProductID, this);
            m_Data.Setup(box.Data.ProductID, box.BoxID);
            if (InService)
                RackManager.Instance.AddRackSlot(m_Data.ProductID, this);
        }

        box.SetDown(loose: false);
        box.Racked = true;
        m_Boxes.Add(box);
        m_Data.RackedBoxDatas.Add(box.Data);
        Outline(box, add: true);
        return Layout.GetPosition(m_Boxes.Count - 1);
    }

    private void Outline(Box box, bool add)
    {
        m_Highlightable.AddOrRemoveRenderer(box.RenderersToHighlight, add);
        Node.GetInParents<Rack>()!.Node.Get<Highlightable>()!.AddOrRemoveRenderer(box.RenderersToHighlight, add);
    }

    private void Initialize()
    {
        var saved = m_Data.RackedBoxDatas.ToList();
        m_Data.Clear();
        if (!HasLabel || IDManager.Instance.ProductSO(m_Data.ProductID) is null)
            m_Data.ProductID = CatalogueRecord.None;
        saved.ForEach(Restore);
        InService = true;
        SetLabel();
    }

    // A box that makes no sense in this slot is not lost: it lies at the delivery point.
    private void Restore(BoxData record)
    {
        var box = BoxGenerator.Instance.SpawnBox(DeliveryManager.Instance.ReturnPoint, Quaternion.Identity, record);
        if (box is null || Refusal(box) is not null)
        {
            Log.Warning($"A saved box of product {record.ProductID} does not belong in its rack slot");
            InventoryManager.Instance.AddBox(record);
            return;
        }

        box.Node.SetParent(Node);
        box.Node.LocalPosition = Stack(box);
        box.Node.LocalEulerAngles = Layout.boxAngle;
        box.Node.LocalScale = new Vector3(Layout.scaleMultiplier);
    }
}
