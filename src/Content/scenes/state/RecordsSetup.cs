/*
 * Creates the "Records" node with the save manager, the lookup of catalogue records and the
 * localised texts. The save manager receives the floor's layout from StorePlan, the lookup
 * receives the catalogue's lists, and KeyedByName builds the text tables from enums.
 */
using LarderLane.Content.Data;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;

namespace LarderLane.Content.Scenes.State;

/// <summary>The save file, and the records of the catalogue and the texts that it refers to.</summary>
internal static class RecordsSetup
{
    public static void Add(Node root)
    {
        var node = root.AddChild("Records");
        // The arguments go by position, and several are rooms or lists of sections, so take care
        // to keep their order.
        node.Add(new SaveManager
        {
            m_Floor = new FloorReach(StorePlan.World, StorePlan.StartingRoom, StorePlan.Sections, StorePlan.StorageRoom,
                StorePlan.StorageSections, StorePlan.DeliveryPoint, Catalogue.HangingFurniture,
                (StorePlan.Counter.Position, StorePlan.Counter.Rotation)),
        });
        node.Add(new IDManager
        {
            m_Products = Catalogue.Products,
            m_BankCredits = Catalogue.Loans,
            m_ProductLicenses = Catalogue.Licences,
            m_Furnitures = Catalogue.Furniture,
            m_Sections = Catalogue.Sections,
            m_StorageSections = Catalogue.StorageSections,
            m_Cashiers = Catalogue.Cashiers,
            m_Restockers = Catalogue.Restockers,
            m_Boxes = Catalogue.Boxes,
        });
        node.Add(new LocalizationManager
        {
            m_DisplayTypeLocalizations = KeyedByName<DisplayType>(Texts.Displays),
            m_CustomerSpeeches = KeyedByName<CustomerSpeechType>(Texts.Speeches),
            m_InteractionWarnings = KeyedByName<InteractionWarningType>(Texts.Warnings),
            m_PlayerPayments = KeyedByName<PlayerPaymentType>(Texts.Payments),
        });
    }

    /// <summary>
    /// Asks the table for an entry under the name of each enum value, so renaming a member also
    /// changes the key of its text. Two members with the same number would make ToDictionary throw
    /// for a duplicate key.
    /// </summary>
    private static Dictionary<T, LocalizationEntry> KeyedByName<T>(Func<string, LocalizationEntry> table)
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value, value => table(value.ToString()));
}
