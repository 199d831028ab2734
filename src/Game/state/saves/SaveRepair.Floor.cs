using LarderLane.Game.Floor.Displays;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

internal sealed partial class SaveRepair
{
    private const float FarthestPlace = 100;

    // A player may order day after day and leave every box, or fill the floor with pieces, so nothing that fits the
    // store bounds these lists. A file that loading reads holds at most so many bytes, though, and the game writes
    // no box or piece in fewer than these, since its pose alone takes 68: a longer list is none that it wrote.
    private const int SmallestRecord = 96;
    private const int MostPieces = SafeFile.LargestFile / SmallestRecord;
    private const int MostBoxes = SafeFile.LargestFile / SmallestRecord;
    private const int MostSlots = 64;

    // What loading brings to the delivery point stands there in layers that settle within a moment. More than this
    // lay inside one another or out of reach, where play never leaves a box, so the rest are dropped.
    private const int MostAtTheBay = 600;

    // Two pieces closer than this stand inside one another, and two boxes that rise the same way are one in the other.
    private const float PieceRoom = 0.3f;
    private const float BoxRoom = 0.05f;

    // A box's pose is the middle of the face that it stands on, which a box at rest on its side against a wall
    // presses a few millimetres into the wall: only a pose deeper than this in a wall, or in a room behind one, is
    // out of reach.
    private const float SinkRoom = 0.1f;

    // The thinnest piece is half a metre deep, and what is placed on the floor or the ceiling stands right on it.
    private const float WallRoom = 0.2f;
    private const float LevelRoom = 0.05f;

    // Boxes brought back wait in rows on the pavement by the delivery point, a little apart.
    private const int BayRow = 8;
    private const float BaySpacing = 0.6f;
    private const float BayLayer = 0.5f;

    private int m_BayBoxes;

    private void RepairFloor(SaveDocument save)
    {
        var store = save.Progression;
        foreach (var display in store.DisplayDatas.Where(each => each.FurnitureID == CatalogueRecord.None))
            display.FurnitureID = DisplayManager.LoadFurnitureID(display);

        RepairPose(store.ComputerTransform);
        Cut(store.BoxDatas, MostBoxes, "boxes", RepairedPart.Stock);
        RepairBoxes(store.BoxDatas);
        RepairPieces(store.FurnitureBoxDatas, "furniture boxes", _ => true);
        RepairPieces(store.DisplayDatas, "displays", kind => kind is DisplaySO);
        RepairPieces(store.RackDatas, "racks", kind => kind is RackSO);
        RepairPieces(store.CheckoutDatas, "counters", kind => kind is CheckoutSO);
        RepairPieces(store.FurnitureDatas, "furniture", kind => kind is not (DisplaySO or RackSO or CheckoutSO));

        store.FurnitureBoxDatas.ForEach(box => box.Size = Find(registry.Furnitures, box.FurnitureID)!.BoxSize);
        store.DisplayDatas.ForEach(display => Cut(display.DisplaySlots, MostSlots, "slots", RepairedPart.Stock));
        store.RackDatas.ForEach(rack => Cut(rack.RackSlots, MostSlots, "slots", RepairedPart.Stock));
        store.DisplayDatas.ForEach(RepairSlots);
        store.RackDatas.ForEach(RepairSlots);
        store.DisplayDatas.ForEach(display => KeepGone(display.InBaskets));
        KeepGone(store.InBasketsFromPackedDisplays);
        if (floor is not null)
            BringBackWhatIsOutOfReach(save, floor);
        UnloadSurplus(store.BoxDatas, floor);

        // These counts follow from the slots, so nothing is lost with them.
        foreach (int id in store.DisplayedProductData.Keys.Where(id => Find(registry.Products, id) is null))
            store.DisplayedProductData.Remove(id);
    }

    private void RepairPose(TransformData pose)
    {
        // A place far off is no place at all: the computer goes back where the scene has it, the rest to the bay.
        var far = new Vector3(FarthestPlace);
        if (Vector3.Clamp(pose.Position, -far, far) != pose.Position)
        {
            Log.Warning($"The saved position {pose.Position} is far out of reach");
            pose.Position = Vector3.Zero;
            m_Unplaced.Add(pose);
            Repaired.Add(RepairedPart.Places);
        }

        float length = pose.Rotation.Length();
        if (MathF.Abs(length - 1) > 1e-3f)
        {
            pose.Rotation = length > 1e-3f ? Quaternion.Normalize(pose.Rotation) : Quaternion.Identity;
            Repaired.Add(RepairedPart.Places);
        }
    }

    private void RepairPieces<T>(List<T> pieces, string what, Predicate<FurnitureSO> belongs) where T : PieceData
    {
        Cut(pieces, MostPieces, what, RepairedPart.Places);
        leftovers.TakeOut(pieces, what,
            piece => Find(registry.Furnitures, piece.FurnitureID) is { } kind && belongs(kind));
        pieces.ForEach(piece => RepairPose(piece.Transform));
    }

    private void RepairBoxes(List<BoxData> boxes)
    {
        boxes.ForEach(box => NoteGone(box.ProductID, box.ProductCount));
        leftovers.TakeOut(boxes, "boxes", box => box.ProductID == CatalogueRecord.None
            ? TypeOf(box) is not null
            : Find(registry.Products, box.ProductID) is not null);

        foreach (var box in boxes)
        {
            var product = box.Product;
            var layout = product?.GridLayoutInBox;
            box.Size = layout?.boxSize ?? box.Size;

            // A box that takes fewer units than it did when it was saved keeps the rest in boxes of their own.
            if (product is not null && box.ProductCount > layout!.productCount)
                box.ProductCount -= BoxUp(product, box.ProductCount - layout.productCount);
            box.ProductCount =
                Within(box.ProductCount, 0, layout?.productCount ?? 0, "content of a box", RepairedPart.Stock);
            if (box.ProductCount == 0)
                box.ProductID = CatalogueRecord.None;
            RepairPose(box.Transform);
        }
    }

    private void RepairSlots(DisplayData display)
    {
        var kind = (DisplaySO)Find(registry.Furnitures, display.FurnitureID)!;
        foreach (var (index, slot) in display.DisplaySlots.Index().Where(each => each.Item.Products.Count > 0).ToList())
        {
            var product = slot.Products.Count == 1 ? Find(registry.Products, slot.FirstItemID) : null;
            if (product is not null && product.ProductDisplayType == kind.DisplayType)
            {
                // A slot that takes fewer units than it did when it was saved keeps the rest in boxes.
                int room = product.GridLayoutInStorage.productCount;
                if (slot.FirstItemCount > room)
                    slot.FirstItemCount -= BoxUp(product, slot.FirstItemCount - room);
                slot.FirstItemCount = Within(slot.FirstItemCount, 0, room, "stock", RepairedPart.Stock);
            }
            else if (product is not null && slot.FirstItemCount >= 0)
            {
                // A product that now goes on another kind of display leaves in boxes, and the slot takes any other.
                slot.FirstItemCount -= BoxUp(product, slot.FirstItemCount);
                if (slot.FirstItemCount == 0)
                    display.DisplaySlots[index] = new ItemQuantity();
                else
                    leftovers.Blank(display.DisplaySlots, index, live => !live.HasLabel);
            }
            else
            {
                foreach (var (id, count) in slot.Products)
                    NoteGone(id, count);
                leftovers.Blank(display.DisplaySlots, index, live => !live.HasLabel);
            }
        }
    }

    private void RepairSlots(RackData rack)
    {
        foreach (var (index, slot) in rack.RackSlots.Index().ToList())
        {
            if (slot.ProductID == CatalogueRecord.None || Find(registry.Products, slot.ProductID) is not null)
            {
                RepairStack(slot);
            }
            else
            {
                slot.RackedBoxDatas.ForEach(box => NoteGone(slot.ProductID, box.ProductCount));
                leftovers.Blank(rack.RackSlots, index, live => live is { ProductID: <= 0, RackedBoxDatas: [] });
            }
        }
    }

    // The lowest box settles the stack's type of box, and the lowest one with units its product.
    private void RepairStack(RackSlotData slot)
    {
        var boxes = slot.RackedBoxDatas;
        RepairBoxes(boxes);
        var type = boxes is [var lowest, ..] ? TypeOf(lowest) : Find(registry.Boxes, slot.BoxID);
        slot.BoxID = type?.ID ?? CatalogueRecord.None;
        slot.ProductID = boxes.Find(box => box.ProductCount > 0)?.ProductID ?? slot.ProductID;

        // Boxes beyond a slot that takes fewer than it did when it was saved go to the delivery point.
        int room = type?.GridLayout.boxCount ?? 0;
        leftovers.TakeOut(boxes, "racked boxes", box =>
            TypeOf(box) == type && (box.ProductCount == 0 || box.ProductID == slot.ProductID)
            && (room-- > 0 || Unload(box)));
        boxes.RemoveAll(m_Surplus.Contains);
    }

    private BoxSO? TypeOf(BoxData box) => registry.Boxes.FirstOrDefault(type => type.BoxSize == box.Size);
}
