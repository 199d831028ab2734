using LarderLane.Content.Scenes;
using LarderLane.Game.Computer.Growth;
using LarderLane.Game.State;
using LarderLane.Game.State.Records;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The app that sells floor space: the store's sections, the storage room and its sections.</summary>
public static class ExpansionApp
{
    private const float StorageRoomCost = 400;

    public static void Install(ComputerDesktop desktop) =>
        desktop.AddApp("Expansion", Entry("expansion"), Icons.Expand, Color.Hex(0xC77F1E), AppTabs.Of(
            ("Store", Entry("store"), Icons.Store, Store(desktop.Node)),
            ("Storage", Entry("storage"), Icons.Storage, Storage(desktop.Node))));

    private static LocalizationEntry Entry(string key) => new("upgrades", key);

    private static Widget Store(Node node)
    {
        var (items, page) = AppParts.ListOf<ExpansionRecord, SectionItem>(section => Offer(section, Entry("section"),
                FloorPlans.Store(section.ID), StorePlan.Sections[section.ID - 1],
                Caption(new Words(() => section.SectionName)),
                Caption(new Words(Entry("extraRent"), section.DailyRentAddition.ToMoneyText(TypeScale.Caption)))),
            AppParts.CardGrid(), Entry("allSections"));
        node.Add(new GrowthTab { m_SectionItems = items });
        return page;
    }

    private static Stack Storage(Node node)
    {
        var (items, sections) = AppParts.ListOf<ExpansionRecord, SectionItem>(section => Offer(section,
                Entry("storageSection"), FloorPlans.Storage(section.ID), StorePlan.StorageSections[section.ID - 1]),
            AppParts.CardGrid(), Entry("allStorageSections"));
        var about = new Column
        {
            Grow = 1,
            Gap = 24,
            Children =
            [
                Title(Entry("storage")),
                Area(StorePlan.StorageRoom),
                Paragraph(Entry("storageAbout")),
                Divider(),
                Fact(Title().As(out var cost), AppParts.BuyButton().Named("Buy storage").Sized(220).As(out var buy)),
            ],
        };
        var room = Card(new Row { Gap = 48, Children = [new Image(FloorPlans.Storage(0)).Sized(width: 620), about] })
            .Sized(width: 1400).At(Align.Center, Align.Center).With(card => card.Padding = 44);

        node.Add(new StorageTab
        {
            m_LockedUI = room,
            m_UnlockedUI = sections,
            m_CostText = cost,
            m_PurchaseButton = buy,
            m_Cost = StorageRoomCost,
            m_SectionItems = items,
        });
        return new Stack { Children = [room, sections] };
    }

    private static SectionItem Offer(
        ExpansionRecord section, LocalizationEntry title, Picture plan, Bounds floor, params Widget[] details) => new()
        {
            m_Section = section,
            m_SectionName = Heading().As(out var name),
            m_SectionNameEntry = title,
            m_RequiredLevelText = AppParts.LevelRequirement().As(out var level),
            m_RequiredSectionText = AppParts.RequirementOf(Entry("needsSection")).As(out var prior),
            m_CostText = Heading().As(out var cost),
            m_PurchaseButton = AppParts.BuyButton().As(out var buy),
            Children =
            [
                Card(name, new Image(plan), Fact(new Column { Children = details }, Area(floor)), Divider(),
                    new Column { Gap = 6, Grow = 1, Children = [level, prior] }, Fact(cost, buy)),
            ],
        };

    private static Row Area(Bounds floor) =>
        Chip(Body(new Words(Entry("area"), MathF.Round(floor.Size.X * floor.Size.Z))), Palette.Green);
}
