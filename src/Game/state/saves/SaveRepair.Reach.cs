using System.Text.RegularExpressions;

namespace LarderLane.Game.State.Saves;

internal sealed partial class SaveRepair
{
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
    /// and takes a box that lies out of reach or inside another to the delivery point. Rooms are judged by their
    /// floor alone, since some pieces hang from the ceiling.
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
        bool Stands(TransformData pose) => !m_Unplaced.Contains(pose) && open.Any(room => Over(room, pose.Position));
        bool Lies(TransformData pose) => !m_Unplaced.Contains(pose) && plan.World.Contains(pose.Position)
            && !closed.Any(room => Over(room, pose.Position));

        var pieces = new Neighbours(PieceRoom);
        var boxes = new Neighbours(BoxRoom);
        bool Stays(PieceData piece) => Stands(piece.Transform) && pieces.TryAdd(piece.Transform.Position);
        List<BoxData> unpacked = [];
        PackUp(store.DisplayDatas, store.FurnitureBoxDatas, unpacked, Stays);
        PackUp(store.RackDatas, store.FurnitureBoxDatas, unpacked, Stays);
        PackUp(store.CheckoutDatas, store.FurnitureBoxDatas, unpacked, Stays);
        PackUp(store.FurnitureDatas, store.FurnitureBoxDatas, unpacked, Stays);
        Cut(store.FurnitureBoxDatas, MostBoxes, "furniture boxes", RepairedPart.Places);

        bool Keeps(TransformData pose) => Lies(pose) && boxes.TryAdd(pose.Position);
        var poses = store.FurnitureBoxDatas.Select(box => box.Transform)
            .Concat(store.BoxDatas.Select(box => box.Transform));
        foreach (var pose in poses.Where(pose => !Keeps(pose)).Concat(unpacked.Select(box => box.Transform)))
            ToBay(pose, plan);
        store.BoxDatas.AddRange(unpacked);
    }

    /// <summary>Boxes up the pieces that may not stay. The boxes of a rack's slots come out loose.</summary>
    private void PackUp<T>(List<T> pieces, List<FurnitureBoxData> packed, List<BoxData> unpacked, Predicate<T> stays)
        where T : PieceData
    {
        foreach (var piece in pieces.Where(piece => !stays(piece)).ToList())
        {
            pieces.Remove(piece);
            var kind = Find(registry.Furnitures, piece.FurnitureID)!;
            var box = new FurnitureBoxData { FurnitureID = kind.ID, Size = kind.BoxSize };
            packed.Add(box);
            m_Unplaced.Add(box.Transform);
            if (piece is RackData rack)
                unpacked.AddRange(rack.RackSlots.SelectMany(slot => slot.RackedBoxDatas));
            Log.Warning($"A saved piece of furniture {kind.ID} stood out of reach, and is back in its box");
            Repaired.Add(RepairedPart.Places);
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

    /// <summary>Places that keep a distance from one another, found by the cell of a grid that each falls in.</summary>
    private sealed class Neighbours(float room)
    {
        private readonly Dictionary<(int, int, int), List<Vector3>> m_Cells = [];

        /// <summary>Adds the place unless it is too near one added before.</summary>
        public bool TryAdd(Vector3 place)
        {
            var (x, y, z) = Cell(place);
            for (int i = -1; i <= 1; i++)
                for (int j = -1; j <= 1; j++)
                    for (int k = -1; k <= 1; k++)
                    {
                        if (m_Cells.TryGetValue((x + i, y + j, z + k), out var near)
                            && near.Exists(other => Vector3.Distance(other, place) < room))
                        {
                            return false;
                        }
                    }

            (m_Cells.TryGetValue((x, y, z), out var cell) ? cell : m_Cells[(x, y, z)] = []).Add(place);
            return true;
        }

        private (int, int, int) Cell(Vector3 place) =>
            ((int)MathF.Floor(place.X / room), (int)MathF.Floor(place.Y / room), (int)MathF.Floor(place.Z / room));
    }
}
