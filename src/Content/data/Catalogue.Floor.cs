/*
 * Reads the boxes and furniture, and joins the plain numbers of the files to the templates and
 * designs that are written in code. A box's size leads through Measures to its room inside, which
 * shapes the prefab, the way it is held and its grid on a rack. A piece of furniture finds its
 * design by key, and the same key names its text, so later lookups can recover it from
 * LocalizedName.
 */
using LarderLane.Content.Models.Floor;
using LarderLane.Content.Templates.Floor;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Data;

public static partial class Catalogue
{
    /// <summary>
    /// Only the four sizes that Measures.Inside knows can be listed, since it throws for others.
    /// </summary>
    public static IReadOnlyList<BoxSO> Boxes => Records("boxes", box =>
    {
        var (id, size) = (box["id"].Int, box["size"].As<BoxSize>());
        var inside = Measures.Inside(size);
        return new BoxSO
        {
            ID = id,
            BoxSize = size,
            BoxPrefab = BoxTemplates.ProductBox(id, inside),
            PositionOffset = BoxTemplates.InHand(inside),
            GridLayout = OnRack(size, box["across"].Int, box["high"].Int),
        };
    });

    public static IReadOnlyList<FurnitureSO> Furniture => Records("furniture", piece =>
    {
        var (id, key) = (piece["id"].Int, piece["key"].Text);
        // A key without a design stops the reading with a fault at that key, so HangingFurniture
        // can index the designs directly later on.
        var design = Named(FurnitureDesigns.All, piece["key"], "design for");
        return design.Record(new FurnitureSO
        {
            ID = id,
            LocalizedName = Texts.Furniture(key),
            BoxSize = piece["box"].As<BoxSize>(),
            FurnitureIcon = design.Icon,
            FurniturePrefab = () => design.Build(id),
            Cost = piece["cost"].Float,
        });
    });

    public static float FurnitureRefundShare => Record("furnitureSale", sale => sale["refundShare"].Float);

    /// <summary>The most units that a display slot holds, in boxes of its product.</summary>
    public static float MostBoxesOnASlot => Record("slots", slots => slots["mostBoxes"].Float);

    /// <summary>The ids of the kinds of furniture that hang from the ceiling.</summary>
    public static IReadOnlySet<int> HangingFurniture =>
        Furniture.Where(piece => FurnitureDesigns.All[piece.LocalizedName.TableEntry].Hangs).Select(piece => piece.ID)
            .ToHashSet();

    /// <summary>
    /// Single throws unless exactly one piece has the key, so keys must be unique in the file.
    /// </summary>
    public static int FurnitureID(string key) => Furniture.Single(piece => piece.LocalizedName.TableEntry == key).ID;

    /// <summary>
    /// Lays out the boxes of one size on a rack, with some across and the rest in layers above
    /// them.
    /// </summary>
    private static BoxGridLayout3D.GridLayout OnRack(BoxSize size, int across, int high)
    {
        // The spacing adds room for the carton around the inside measures: a margin in width, and
        // the height that Carton works out.
        var inside = Measures.Inside(size);
        var spacing = new Vector3(inside.X + 0.035f, Carton.HeightOf(inside), inside.Z);
        // The first box stands half the row's span from the centre: 3 boxes at a spacing of 0.5
        // span 1.0, so it is at X = 0.5, and a single box is at 0.
        return new()
        {
            boxSize = size,
            boxCount = across * high,
            firstBoxPosition = new((across - 1) * spacing.X / 2, 0, 0.03f),
            spacing = spacing,
            itemPlacement = (across, 1),
        };
    }
}
