/*
 * Turns each product's record into a ProductSO and the model of one unit. ReadProduct first builds
 * the pack, then derives the model, icon, prefab and grids from it, so a change to a pack's size
 * moves all of them. Goods holds the cached pairs, and Products, ProductsFor and ProductOf select
 * from them. Licences and other entries refer to products by ID through ProductOf. Faults are
 * raised on the YAML node that caused them.
 */
using LarderLane.Content.Models.Packs;
using LarderLane.Content.Models.Packs.Emblems;
using LarderLane.Content.Templates.Floor;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Data;

public static partial class Catalogue
{
    /// <summary>
    /// Each read makes a new list, but the ProductSO objects in it are the shared ones from Goods,
    /// so they can be compared by reference.
    /// </summary>
    public static IReadOnlyList<ProductSO> Products => [.. Goods.Select(each => each.Product)];

    /// <summary>Each product with the model of one unit.</summary>
    public static IReadOnlyList<(ProductSO Product, Model Unit)> Goods => Records("products", ReadProduct);

    public static IReadOnlyList<ProductLicenseSO> Licences => Records("licences", licence => new ProductLicenseSO
    {
        ID = licence["id"].Int,
        LocalizedName = Texts.Licences(licence["key"].Text),
        RequiredPlayerLevel = licence["level"].Int,
        PurchasingCost = licence["cost"].Float,
        Products = [.. licence["products"].Items.Select(ProductOf)],
    });

    /// <summary>
    /// Reading a file that refers to a product reads the products first. An unknown ID is a fault
    /// at the place that names it, and if two products had the same ID, the first would be taken.
    /// </summary>
    private static ProductSO ProductOf(Yaml id) =>
        Products.FirstOrDefault(each => each.ID == id.Int) ?? throw id.Fault($"there is no product {id.Int}");

    public static IReadOnlyList<ProductSO> ProductsFor(DisplayType display) =>
        [.. Products.Where(product => product.ProductDisplayType == display)];

    /// <summary>
    /// Must not use Products or Goods, directly or through what it calls, because it runs while
    /// their file is still being read. It does depend on the market costs and, through
    /// Packing.OnSlot, on the slots file.
    /// </summary>
    private static (ProductSO, Model) ReadProduct(Yaml product)
    {
        var pack = ReadPack(product);
        var model = PackModel.Of(pack);
        var display = product["display"].As<DisplayType>();
        int perBox = product["perBox"].Int;
        float cost = product["cost"].Float;
        var profit = product["profit"].Vector2;
        // Packing.InBox looks for a grid of exactly this many units, and for zero there is none to
        // choose from. Checking first gives a fault that points at the entry.
        if (perBox < 1)
            throw product["perBox"].Fault("a box holds at least one unit");

        // The dynamic prices bound the cost on both sides: a cost of 10 with a drift of 0.2 may
        // move between 8 and 12.
        return (new ProductSO
        {
            ID = product["id"].Int,
            ProductName = product["key"].Text,
            LocalizedName = Texts.Products(product["key"].Text),
            ProductBrand = pack.Brand,
            ProductIcon = PackIcon.Of(pack, model),
            ProductPrefab = ProductTemplate.Of(model, pack.Size),
            ProductDisplayType = display,
            Category = product["category"].As<ProductSO.ProductCategory>(),
            ProductAmountOnPurchase = perBox,
            BasePrice = cost,
            MinDynamicPrice = cost * (1 - MarketCosts.Drift),
            MaxDynamicPrice = cost * (1 + MarketCosts.Drift),
            OptimumProfitRate = profit.X,
            MaxProfitRate = profit.Y,
            GridLayoutInBox = Packing.InBox(pack.Size, perBox),
            GridLayoutInStorage = Packing.OnSlot(pack.Size, perBox, pack.Shape.Stance, display),
            ItemGridSize = Packing.OnBelt(pack.Size),
            ProductNameColor = Palette.Green,
            ProductNameSizeRatio = 1.1f,
        }, model);
    }

    private static Pack ReadPack(Yaml product)
    {
        var pack = product["pack"];
        // Exactly three colours are needed, and their order decides which part each one paints.
        if (pack["colors"].Items is not [var main, var accent, var contents])
            throw pack["colors"].Fault("expected [main, accent, contents]");

        // Sizes in the file are divided by 100 to match the units of Measures, so [8, 20, 8]
        // becomes (0.08, 0.2, 0.08). The emblem is found by the product's key, so a new product
        // needs an entry there.
        return new Pack(Named(PackShapes.ByName, pack["shape"], "pack shape"), pack["size"].Vector3 / 100,
            product["brand"].Text, pack["design"].As<Design>(), Named(Emblem.ByProduct, product["key"], "emblem for"),
            main.Color, accent.Color, contents.Color);
    }

    /// <summary>
    /// The kind is put into the message as it is, so it must read well before the quoted name, as
    /// in: there is no pack shape "tub".
    /// </summary>
    private static T Named<T>(IReadOnlyDictionary<string, T> known, Yaml name, string kind) =>
        known.TryGetValue(name.Text, out var found) ? found : throw name.Fault($"there is no {kind} \"{name.Text}\"");
}
