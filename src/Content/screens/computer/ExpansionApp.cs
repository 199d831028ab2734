/*
 * Offers floor space on two tabs, one for the store and one for storage. Store and Storage each
 * build a list of section cards and add the component that receives it to the desktop's node.
 * StoreOffer and StorageOffer turn a record into an item, and LayOut gives both kinds the same
 * card. Section IDs start at 1: they index the plan arrays at ID - 1 and go unchanged to
 * FloorPlans, where 0 is the room that comes before the sections.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Computer.Growth;
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.State;
using LarderLane.Game.State.Records;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The app that sells floor space: the store's sections, the storage room and its sections.</summary>
public static class ExpansionApp
{
    /// <summary>
    /// The tabs are caught by As inside the call, because AddApp returns just the window while the
    /// caller needs the tabs too.
    /// </summary>
    public static AppWindow Install(ComputerDesktop desktop, out WindowTab store, out WindowTab storage) =>
        desktop.AddApp("Expansion", Texts.Upgrades("expansion"), Icons.Expand, Color.Hex(0xC77F1E), AppTabs.Of(
            AppTabs.Page("Store", Texts.Upgrades("store"), Icons.Store, Store(desktop.Node)).As(out store),
            AppTabs.Page("Storage", Texts.Upgrades("storage"), Icons.Storage, Storage(desktop.Node)).As(out storage)));

    private static Widget Store(Node node)
    {
        var (items, page) = AppParts.ListOf<ExpansionRecord, GrowthSectionItem>(
            StoreOffer, AppParts.CardGrid(), Texts.Upgrades("allSections"));
        node.Add(new GrowthTab { m_SectionItems = items });
        return page;
    }

    /// <summary>
    /// Builds two views: a card that sells the room itself, and the grid of its sections. They
    /// share one Stack and so overlap; StorageTab gets both, as m_LockedUI and m_UnlockedUI. The
    /// price text and buy button are caught from the layout for the same component.
    /// </summary>
    private static Stack Storage(Node node)
    {
        var (items, sections) = AppParts.ListOf<ExpansionRecord, StorageSectionItem>(
            StorageOffer, AppParts.CardGrid(), Texts.Upgrades("allStorageSections"));
        var about = new Column
        {
            Grow = 1,
            Gap = 24,
            Children =
            [
                Title(Texts.Upgrades("storage")),
                Area(StorePlan.StorageRoom),
                Paragraph(Texts.Upgrades("storageAbout")),
                Divider(),
                Fact(Title().As(out var cost), AppParts.BuyButton().Sized(220).As(out var buy)),
            ],
        };
        var room = Card(new Row { Gap = 48, Children = [new Image(FloorPlans.Storage(0)).Sized(width: 620), about] })
            .Sized(width: 1400).At(Align.Center, Align.Center).Padded(44);

        node.Add(new StorageTab
        {
            m_LockedUI = room,
            m_UnlockedUI = sections,
            m_CostText = cost,
            m_PurchaseButton = buy,
            m_Cost = Catalogue.StorageRoomCost,
            m_SectionItems = items,
        });
        return new Stack { Children = [room, sections] };
    }

    /// <summary>
    /// With runs after the initializer, which matters because LayOut reads m_Readouts and
    /// m_RequiredSectionText from the item. The section's name is passed as a function, whereas the
    /// rent text is formatted when the card is built.
    /// </summary>
    private static GrowthSectionItem StoreOffer(ExpansionRecord section) => new GrowthSectionItem
    {
        m_Section = section,
        m_SectionNameEntry = Texts.Upgrades("section"),
        m_RequiredSectionText = AppParts.RequirementOf(Texts.Upgrades("needsSection")),
        m_Readouts = Readouts(),
    }.With(item => LayOut(item, FloorPlans.Store(section.ID), StorePlan.Sections[section.ID - 1],
        Caption(new Words(() => section.SectionName)),
        Caption(new Words(Texts.Upgrades("extraRent"), section.DailyRentAddition.ToMoneyText(TypeScale.Caption)))));

    /// <summary>
    /// Differs from a store offer in its details: the section whose ID is InnerDoorSection gets a
    /// caption about the door, and the others get none, which leaves that column empty.
    /// </summary>
    private static StorageSectionItem StorageOffer(ExpansionRecord section) => new StorageSectionItem
    {
        m_Section = section,
        m_SectionNameEntry = Texts.Upgrades("storageSection"),
        m_RequiredSectionText = AppParts.RequirementOf(Texts.Upgrades("needsSection")),
        m_Readouts = Readouts(),
    }.With(item => LayOut(item, FloorPlans.Storage(section.ID), StorePlan.StorageSections[section.ID - 1],
        section.ID == StorePlan.InnerDoorSection ? [Caption(Texts.Upgrades("innerDoor")).Wrapping()] : []));

    /// <summary>
    /// The order is name, cost, level, buy, as LayOut takes them apart. Name and cost are both
    /// headings, so swapping them would compile and put the price in the card's title.
    /// </summary>
    private static UpgradeReadouts Readouts() =>
        new(Heading(), Heading(), AppParts.LevelRequirement(), AppParts.BuyButton());

    private static void LayOut(SectionItem item, Picture plan, Bounds floor, params Widget[] details)
    {
        var (name, cost, level, buy) = item.m_Readouts;
        item.Add(Card(name, new Image(plan), Fact(new Column { Children = details }, Area(floor)), Divider(),
            new Column { Gap = 6, Grow = 1, Children = [level, item.m_RequiredSectionText] }, Fact(cost, buy)));
    }

    /// <summary>
    /// Floor area is width times depth, X by Z; Y is height and stays out. MathF.Round takes halves
    /// to the even number, so 5.5 by 7 gives 38.5 and shows 38.
    /// </summary>
    private static Row Area(Bounds floor) =>
        Chip(Body(new Words(Texts.Upgrades("area"), MathF.Round(floor.Size.X * floor.Size.Z))), Palette.Green);
}
