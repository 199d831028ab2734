/*
 * Reads what it costs to extend the store and its storage, piece by piece.
 */
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Data;

public static partial class Catalogue
{
    /// <summary>
    /// Each section requires the one numbered just below it, so IDs must run without gaps: section
    /// 3 requires 2, and section 1 requires 0.
    /// </summary>
    public static IReadOnlyList<SectionSO> Sections => Records("sections", section => new SectionSO
    {
        ID = section["id"].Int,
        LocalizedName = Texts.Sections(section["name"].Text),
        Cost = section["cost"].Float,
        RequiredStoreLevel = section["level"].Int,
        RequiredSectionID = section["id"].Int - 1,
        DailyRentAddition = section["rent"].Float,
    });

    public static float StorageRoomCost => Record("storageRoom", room => room["cost"].Float);

    /// <summary>
    /// Sections of storage share one name and add no rent.
    /// </summary>
    public static IReadOnlyList<StorageSO> StorageSections => Records("storage", section => new StorageSO
    {
        ID = section["id"].Int,
        LocalizedName = Texts.Place("storage"),
        Cost = section["cost"].Float,
        RequiredStoreLevel = section["level"].Int,
        RequiredSectionID = section["id"].Int - 1,
        DailyRentAddition = 0,
    });
}
