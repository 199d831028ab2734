/*
 * Draws small maps that show which room an offer would add. Store and Storage put the first room
 * at index 0 and the sections after it, so a section's ID is also its index in Draw. Draw fits all
 * rooms and neighbours between the top margin and the kerb, then colours each room by comparing
 * its index with the one offered.
 */
using LarderLane.Content.Pictures;
using LarderLane.Content.Scenes;
using SkiaSharp;

namespace LarderLane.Content.Screens.Computer;

/// <summary>Maps of the premises with the street at the bottom, on which the room for sale stands out.</summary>
public static class FloorPlans
{
    private const int Width = 400;
    private const int Height = 270;
    private const float Margin = 14;
    private const float StreetWidth = 26;

    public static Picture Store(int section) =>
        Draw([StorePlan.StartingRoom, .. StorePlan.Sections], section, StorePlan.Door, neighbours: []);

    /// <param name="section">0 for the storage room itself.</param>
    public static Picture Storage(int section) => Draw([StorePlan.StorageRoom, .. StorePlan.StorageSections], section,
        StorePlan.StorageDoor, neighbours: [StorePlan.StartingRoom]);

    private static Picture Draw(Bounds[] rooms, int offered, Vector3 door, Bounds[] neighbours) =>
        new(Width, Height, canvas =>
        {
            var all = rooms.Concat(neighbours).Aggregate((sum, room) => sum.Including(room));
            float kerb = Height - Margin - StreetWidth;
            // Depth alone sets the scale. The kerb lies at 270 - 14 - 26 = 230, which leaves 216
            // pixels: rooms 24 deep together get 9 pixels per unit. Width is centred at the same
            // scale, so a much wider plan would run off the sides.
            float scale = (kerb - Margin) / all.Size.Z;
            float Left(float x) => Width / 2f + (x - all.Center.X) * scale;
            // Z grows away from the street while canvas Y grows downwards, so Max.Z gives the top
            // edge. The inset of 2 leaves a gap of 4 between adjoining rooms.
            SKRect Place(Bounds room) => SKRect.Inflate(
                new(Left(room.Min.X), kerb - room.Max.Z * scale, Left(room.Max.X), kerb - room.Min.Z * scale), -2, -2);

            var pen = new Pen(canvas).Box(0, 0, Width, Height, Palette.Cream, 16)
                .Box(Margin, kerb + 8, Width - 2 * Margin, StreetWidth - 6, Theme.Mist, 6);
            for (float x = 32; x < Width - 40; x += 39)
                pen.Box(x, kerb + 17, 22, 2.5f, Color.White);

            foreach (var room in neighbours)
                Room(Place(room), Theme.Mist, Icons.Store);
            foreach (var (index, room) in rooms.Index())
            {
                // Lower indices are drawn as already owned and higher ones as still to come. For
                // section 2, rooms 0 and 1 are green, 2 is amber and the rest are pale.
                if (index == offered)
                    Room(Place(room), Palette.Amber, Icons.Plus);
                else if (index > offered)
                    Room(Place(room), Palette.Tile.Lighter(0.3f));
                else
                    Room(Place(room), Palette.Green.Lighter(0.15f), index == 0 ? Icons.Shelf : null);
            }
            pen.Box(Left(door.X) - 11, kerb - 5, 22, 7, Palette.Ink, 3);

            void Room(SKRect area, Color color, Picture? icon = null)
            {
                pen.Rect(area, color, 6);
                icon?.Draw(canvas, SKRect.Create(area.MidX - 17, area.MidY - 17, 34, 34));
            }
        });
}
