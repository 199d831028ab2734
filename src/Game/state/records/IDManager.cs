/*
 * Looks up catalogue records by id, for code that holds only the number. The typed lookups all go
 * through Find, which searches one list and returns null when nothing matches, so callers must
 * deal with null. An id counts only within its own list: a product and a box may share a number.
 */
namespace LarderLane.Game.State.Records;

/// <summary>The registry that turns a catalogue id into its record.</summary>
public sealed class IDManager : Singleton<IDManager>
{
    public required IReadOnlyList<ProductSO> m_Products { get; init; }
    public required IReadOnlyList<BankCreditSO> m_BankCredits { get; init; }
    public required IReadOnlyList<ProductLicenseSO> m_ProductLicenses { get; init; }
    public required IReadOnlyList<FurnitureSO> m_Furnitures { get; init; }
    public required IReadOnlyList<SectionSO> m_Sections { get; init; }
    public required IReadOnlyList<StorageSO> m_StorageSections { get; init; }
    public required IReadOnlyList<CashierSO> m_Cashiers { get; init; }
    public required IReadOnlyList<RestockerSO> m_Restockers { get; init; }
    public required IReadOnlyList<BoxSO> m_Boxes { get; init; }

    public IReadOnlyList<ProductSO> Products => m_Products;
    public IReadOnlyList<FurnitureSO> Furnitures => m_Furnitures;
    public IReadOnlyList<SectionSO> Sections => m_Sections;
    public IReadOnlyList<BankCreditSO> Loans => m_BankCredits;
    public IReadOnlyList<StorageSO> StorageSections => m_StorageSections;
    public IReadOnlyList<BoxSO> Boxes => m_Boxes;

    public ProductSO? ProductSO(int id) => Find(m_Products, id, "ProductSO");

    public ProductLicenseSO? ProductLicenseSO(int id) => Find(m_ProductLicenses, id, "ProductLicenseSO");

    public FurnitureSO? FurnitureSO(int id) => Find(m_Furnitures, id, "FurnitureSO");

    public SectionSO? SectionSO(int id) => Find(m_Sections, id, "SectionSO");

    public BankCreditSO? BankCreditSO(int id) => Find(m_BankCredits, id, "Bank Credit");

    public CashierSO? CashierSO(int id) => Find(m_Cashiers, id, "CashierSO");

    public RestockerSO? RestockerSO(int id) => Find(m_Restockers, id, "RestockerSO");

    public BoxSO? BoxSO(int id) => Find(m_Boxes, id, "BoxSO");

    private static T? Find<T>(IReadOnlyList<T> records, int id, string kind) where T : CatalogueRecord
    {
        // Matches on the record's ID, not its place in the list, so the lists may be in any order
        // and ids may have gaps. If two records share an id, the first one wins.
        for (int i = 0; i < records.Count; i++)
        {
            if (records[i].ID == id)
                return records[i];
        }

        // None (-1) is a legitimate way to say "no record", so it gives null quietly. Any other
        // unknown id is logged before the same null goes back.
        if (id != CatalogueRecord.None)
            Log.Error($"Couldn't find any {kind} with id: {id}");
        return null;
    }
}
