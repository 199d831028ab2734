using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest;

/// <summary>Audits the store scene in which it is made. A scene that is loaded anew needs new books.</summary>
public sealed class Books
{
    private readonly Node m_Store = Scene.Current.Root;
    private readonly SaveManager.ProgressionContainer m_Saved = SaveManager.Instance.Progression;

    // Summed just as the balance is, so that the two agree to the last bit.
    private float m_Booked = MoneyManager.Instance.Money;

    public Books() => MoneyManager.Instance.onMoneyTransition += (amount, _) => m_Booked += amount;

    /// <summary>Throws unless everything adds up. It holds in any frame, whatever the player has in hand.</summary>
    public void Check()
    {
        if (UnitFaults().Concat(BoxFaults()).Concat(MoneyFaults()).ToList() is [_, ..] faults)
            throw new InvalidDataException($"The books do not balance: {string.Join("; ", faults)}.");
    }

    private static IEnumerable<string> Misplaced<T>(string kind, List<T> inWorld, List<T> listed) where T : class =>
        from record in inWorld.Union(listed)
        let boxes = inWorld.Count(record.Equals)
        let entries = listed.Count(record.Equals)
        where boxes != 1 || entries != 1
        select $"the record of a {kind} is listed {entries} times and belongs to {boxes} boxes";

    private IEnumerable<string> UnitFaults()
    {
        var slots = m_Store.GetAll<DisplaySlot>().FindAll(slot => slot is { IsRunning: true, HasProduct: true });
        foreach (var slot in slots)
        {
            int units = slot.m_Products.Count;
            if (units != slot.Count)
                yield return $"a slot counts {slot.Count} of product {slot.ProductID} and holds {units}";
        }

        foreach (int id in m_Saved.DisplayedProductData.Keys.Union(slots.Select(slot => slot.ProductID)))
        {
            int shelved = slots.Where(slot => slot.ProductID == id).Sum(slot => slot.Count);
            int entered = m_Saved.DisplayedProductData.GetValueOrDefault(id);
            if (shelved != entered)
                yield return $"the ledger has {entered} of product {id} and the slots have {shelved}";
        }
    }

    private IEnumerable<string> BoxFaults()
    {
        // A rack that is being moved is off the saved list, so the racks themselves are asked.
        var racked = m_Store.GetAll<RackSlot>().Where(slot => slot.IsRunning)
            .SelectMany(slot => slot.Data.RackedBoxDatas);
        var boxes = m_Store.GetAll<Box>().Where(box => box.IsRunning).Select(box => box.Data);

        // A box that was just unpacked lingers for a moment, without a body.
        var packed = m_Store.GetAll<FurnitureBox>().Where(box => box.IsRunning && box.Collider.IsEnabled);
        return Misplaced("product box", [.. boxes], [.. m_Saved.BoxDatas, .. racked])
            .Concat(Misplaced("furniture box", [.. packed.Select(box => box.Data)], m_Saved.FurnitureBoxDatas));
    }

    private IEnumerable<string> MoneyFaults() =>
        m_Saved.Money == m_Booked ? [] : [$"the balance is {m_Saved.Money} and the booked changes come to {m_Booked}"];
}
