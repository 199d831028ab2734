using System.Text.RegularExpressions;

namespace LarderLane.Game.State.Saves;

internal sealed partial class SaveRepair
{
    // The four ways from a piece's middle to the nearest walls that it may stand by.
    private static readonly Vector3[] s_Sides =
        [new(WallRoom, 0, 0), new(-WallRoom, 0, 0), new(0, 0, WallRoom), new(0, 0, -WallRoom)];

    // The poses that the file did not hold as numbers, or held far out of reach.
    private readonly HashSet<TransformData> m_Unplaced = [];

    /// <summary>Notes the poses of pieces and boxes on the floor that were taken out of the file.</summary>
    private void NoteUnplaced(SaveManager.ProgressionContainer store, IEnumerable<string> pruned)
    {
        var lost = pruned.Select(path => Regex.Match(path, @"^\$\.Progression\.(\w+)\[(\d+)\]\.Transform\b"))
            .Where(match => match.Success)
            .Select(match => (match.Groups[1].Value, int.Parse(match.Groups[2].Value)))
            .ToHashSet();
        if (lost.Count == 0)
            return;

        void Note<T>(string name, List<T> list, Func<T, TransformData> pose) =>
            m_Unplaced.UnionWith(list.Where((_, index) => lost.Contains((name, index))).Select(pose));
        Note(nameof(store.BoxDatas), store.BoxDatas, box => box.Transform);
        Note(nameof(store.FurnitureBoxDatas), store.FurnitureBoxDatas, box => box.Transform);
        Note(nameof(store.DisplayDatas), store.DisplayDatas, piece => piece.Transform);
        Note(nameof(store.RackDatas), store.RackDatas, piece => piece.Transform);
        Note(nameof(store.CheckoutDatas), store.CheckoutDatas, piece => piece.Transform);
        Note(nameof(store.FurnitureDatas), store.FurnitureDatas, piece => piece.Transform);
    }

    /// <summary>
    /// Packs a placed piece that stands where no one can reach it, or inside another, back into its furniture box,
    /// and takes a box that lies out of reach or inside another to the delivery point. Counters claim their places
    /// first, and the store keeps one.
    /// </summary>
    private void BringBackWhatIsOutOfReach(SaveDocument save, FloorReach plan)
    {
        var store = save.Progression;
        var storage = save.Storage;
        List<Bounds> open = [plan.Shop, .. plan.Sections.Take(store.StoreUpgradeLevel)];
        List<Bounds> closed = [.. plan.Sections.Skip(store.StoreUpgradeLevel)];
        if (storage.Purchased)
        {
            open.AddRange([plan.Storage, .. plan.StorageSections.Take(storage.StorageLevel)]);
            closed.AddRange(plan.StorageSections.Skip(storage.StorageLevel));
        }
        else
        {
            closed.AddRange([plan.Storage, .. plan.StorageSections]);
        }

        static bool Over(Bounds room, Vector3 place) => room.Contains(place with { Y = room.Center.Y });
        var world = plan.World.Grown(SinkRoom);
        bool Lies(TransformData pose) => !m_Unplaced.Contains(pose) && world.Contains(pose.Position)
            && !closed.Any(room => Over(room.Grown(-SinkRoom), pose.Position));

        // A piece stands on the floor or hangs from the ceiling of a room that is open, and its middle is never
        // nearer a wall than half of the thinnest piece: what stands elsewhere is in the air, underground or in a wall.
        bool Stands(PieceData piece)
        {
            var place = piece.Transform.Position;
            bool hangs = plan.Hanging.Contains(piece.FurnitureID);
            bool Level(Bounds room) => MathF.Abs(place.Y - (hangs ? room.Max.Y : room.Min.Y)) <= LevelRoom;
            bool Inside(Vector3 side) => open.Any(room => Over(room, place + side));
            return !m_Unplaced.Contains(piece.Transform) && open.Any(room => Over(room, place) && Level(room))
                && s_Sides.All(Inside);
        }

        var pieces = new Neighbours(PieceRoom);
        var boxes = new Neighbours(BoxRoom);
        bool Stays(PieceData piece) => Stands(piece) && pieces.TryAdd(piece.Transform.Position, Vector3.UnitY);
        List<BoxData> unpacked = [];
        var counters = PackUp(store.CheckoutDatas, store.FurnitureBoxDatas, unpacked, Stays);
        if (store.CheckoutDatas.Count == 0 && counters is [var counter, ..])
        {
            store.FurnitureBoxDatas.Remove(counter);
            var (position, rotation) = plan.Counter;
            store.CheckoutDatas.Add(new() { FurnitureID = counter.FurnitureID, Transform = new(position, rotation) });
            pieces.TryAdd(position, Vector3.UnitY);
            Log.Warning("The store's only counter is back where a new game has it");
        }
        List<DisplayData> displays = [.. store.DisplayDatas];
        PackUp(store.DisplayDatas, store.FurnitureBoxDatas, unpacked, Stays);
        var packedDisplays = displays.Except(store.DisplayDatas);
        store.InBasketsFromPackedDisplays.AddRange(packedDisplays.SelectMany(display => display.InBaskets));
        PackUp(store.RackDatas, store.FurnitureBoxDatas, unpacked, Stays);
        PackUp(store.FurnitureDatas, store.FurnitureBoxDatas, unpacked, Stays);
        Cut(store.FurnitureBoxDatas, MostBoxes, "furniture boxes", RepairedPart.Places);

        bool Keeps(TransformData pose) =>
            Lies(pose) && boxes.TryAdd(pose.Position, Vector3.Transform(Vector3.UnitY, pose.Rotation));
        var poses = store.FurnitureBoxDatas.Select(box => box.Transform)
            .Concat(store.BoxDatas.Select(box => box.Transform));
        var astray = poses.Where(pose => !Keeps(pose)).Concat(unpacked.Select(box => box.Transform)).ToList();
        int room = MostAtTheBay - m_Surplus.Count;
        astray.Take(room).ToList().ForEach(pose => ToBay(pose, plan));
        store.BoxDatas.AddRange(unpacked);

        HashSet<TransformData> dropped = [.. astray.Skip(room)];
        if (dropped.Count == 0)
            return;

        Log.Warning($"Dropped {dropped.Count} of the saved boxes, which are more than the delivery point can take");
        store.FurnitureBoxDatas.RemoveAll(box => dropped.Contains(box.Transform));
        store.BoxDatas.RemoveAll(box => dropped.Contains(box.Transform));
        Repaired.Add(RepairedPart.Stock);
    }

    /// <summary>
    /// Boxes up the pieces that may not stay, and returns their boxes. The boxes of a rack's slots come out loose, and
    /// the units on a display's slots go into boxes of their own.
    /// </summary>
    private List<FurnitureBoxData> PackUp<T>(
        List<T> pieces, List<FurnitureBoxData> packed, List<BoxData> unpacked, Predicate<T> stays)
        where T : PieceData
    {
        List<FurnitureBoxData> boxes = [];
        var leaving = pieces.Where(piece => !stays(piece)).ToList();
        pieces.RemoveAll(leaving.ToHashSet().Contains);
        foreach (var piece in leaving)
        {
            var kind = Find(registry.Furnitures, piece.FurnitureID)!;
            var box = new FurnitureBoxData { FurnitureID = kind.ID, Size = kind.BoxSize };
            boxes.Add(box);
            m_Unplaced.Add(box.Transform);
            if (piece is RackData rack)
                unpacked.AddRange(rack.RackSlots.SelectMany(slot => slot.RackedBoxDatas));
            if (piece is DisplayData display)
                unpacked.AddRange(display.DisplaySlots.SelectMany(BoxesOf));
            Log.Warning($"A saved piece of furniture {kind.ID} stood out of reach, and is back in its box");
            Repaired.Add(RepairedPart.Places);
        }
        packed.AddRange(boxes);
        return boxes;
    }

    /// <summary>The units of a slot, in as few full boxes of their product as they fill.</summary>
    private IEnumerable<BoxData> BoxesOf(ItemQuantity slot)
    {
        if (slot.Products.Count != 1 || Find(registry.Products, slot.FirstItemID) is not { } product)
            yield break;

        var layout = product.GridLayoutInBox;
        for (int left = slot.FirstItemCount; left > 0; left -= layout.productCount)
        {
            yield return new BoxData
            {
                Size = layout.boxSize,
                IsOpen = true,
                ProductID = product.ID,
                ProductCount = Math.Min(left, layout.productCount),
            };
        }
    }

    private void ToBay(TransformData pose, FloorReach plan)
    {
        Bay(pose, plan);
        Log.Warning("A saved box lay out of reach, and is taken to the delivery point");
        Repaired.Add(RepairedPart.Places);
    }

    /// <summary>Puts a box in the next free place by the delivery point.</summary>
    private void Bay(TransformData pose, FloorReach plan)
    {
        int place = m_BayBoxes++;
        float layer = BayLayer * (0.5f + place / (BayRow * BayRow));
        pose.Position = plan.DeliveryPoint + new Vector3(place % BayRow, 0, -(place / BayRow % BayRow)) * BaySpacing
            + Vector3.UnitY * layer;
        pose.Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// Places of bodies that keep a distance from one another, found by the cell of a grid that each falls in. A body
    /// stands on its place and rises along its up axis, so two that lie bottom to bottom have their places together:
    /// only bodies that rise the same way can be one in the other.
    /// </summary>
    private sealed class Neighbours(float room)
    {
        // Up axes within 60 degrees: the two bodies share the room just above their places.
        private const float SameWay = 0.5f;

        private readonly Dictionary<(int, int, int), List<(Vector3 Place, Vector3 Up)>> m_Cells = [];

        /// <summary>Adds the place unless it is too near one added before of a body that rises the same way.</summary>
        public bool TryAdd(Vector3 place, Vector3 up)
        {
            var (x, y, z) = Cell(place);
            for (int i = -1; i <= 1; i++)
                for (int j = -1; j <= 1; j++)
                    for (int k = -1; k <= 1; k++)
                    {
                        if (m_Cells.TryGetValue((x + i, y + j, z + k), out var near)
                            && near.Exists(other =>
                                Vector3.Distance(other.Place, place) < room && Vector3.Dot(other.Up, up) > SameWay))
                        {
                            return false;
                        }
                    }

            (m_Cells.TryGetValue((x, y, z), out var cell) ? cell : m_Cells[(x, y, z)] = []).Add((place, up));
            return true;
        }

        private (int, int, int) Cell(Vector3 place) =>
            ((int)MathF.Floor(place.X / room), (int)MathF.Floor(place.Y / room), (int)MathF.Floor(place.Z / room));
    }
}
