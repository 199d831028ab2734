/*
 * Creates the node that holds the save manager, the lookup of catalogue entries and the localized
 * texts. The save manager is added first, ahead of the managers that follow it.
 */
using LarderLane.Content.Data;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;

namespace LarderLane.Content.Scenes;

/// <summary>Adds the save file and the managers that keep the game's state.</summary>
public static class StateSetup
{
    public static void AddRecords(Node root)
    {
        var node = root.AddChild("Records");
        node.Add(new SaveManager());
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
            m_DisplayTypeLocalizations = KeyedByName<DisplayType>("displays"),
            m_CustomerSpeeches = KeyedByName<CustomerSpeechType>("speeches"),
            m_InteractionWarnings = KeyedByName<InteractionWarningType>("warnings"),
            m_PlayerPayments = KeyedByName<PlayerPaymentType>("payments"),
        });
    }

    /// <summary>
    /// Pairs each enum value with an entry under its own name: a value called Card in the table
    /// "payments" gets the entry ("payments", "Card"). Renaming a value therefore changes the key
    /// that its text is found by. Two names for one number would throw, since the dictionary would
    /// meet the same key twice.
    /// </summary>
    private static Dictionary<T, LocalizationEntry> KeyedByName<T>(string table) where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value, value => new LocalizationEntry(table, value.ToString()));
}
