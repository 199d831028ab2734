/*
 * Pairs a key with the name of its table, so that callers need not spell table names themselves.
 * Nothing is looked up here: each method only wraps its argument, so a misspelt key causes no
 * error at this point. A new table needs a method here as well as its string files.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Content;

/// <summary>Names a text by its table, which is a file in each folder of <c>strings</c>, and its key.</summary>
public static class Texts
{
    public static LocalizationEntry Bank(string key) => new("bank", key);
    public static LocalizationEntry Bills(string key) => new("bills", key);
    public static LocalizationEntry Checkout(string key) => new("checkout", key);
    public static LocalizationEntry Computer(string key) => new("computer", key);
    public static LocalizationEntry Displays(string key) => new("displays", key);
    /// <summary>
    /// The catalogue reads this key back through TableEntry to find a piece's design and its ID, so
    /// the text key and the key in FurnitureDesigns must stay the same.
    /// </summary>
    public static LocalizationEntry Furniture(string key) => new("furniture", key);
    /// <summary>
    /// The table name comes from InteractionHint, so that both refer to one table.
    /// </summary>
    public static LocalizationEntry Hints(string key) => new(InteractionHint.Table, key);
    public static LocalizationEntry Hiring(string key) => new("hiring", key);
    public static LocalizationEntry Hud(string key) => new("hud", key);
    public static LocalizationEntry Licences(string key) => new("licences", key);
    public static LocalizationEntry Loans(string key) => new("loans", key);
    public static LocalizationEntry Menus(string key) => new("menus", key);
    public static LocalizationEntry Ordering(string key) => new("ordering", key);
    public static LocalizationEntry Payments(string key) => new("payments", key);
    public static LocalizationEntry Place(string key) => new("place", key);
    public static LocalizationEntry Prices(string key) => new("prices", key);
    public static LocalizationEntry Products(string key) => new("products", key);
    public static LocalizationEntry Report(string key) => new("report", key);
    public static LocalizationEntry Saves(string key) => new("saves", key);
    public static LocalizationEntry Sections(string key) => new("sections", key);
    public static LocalizationEntry Speeches(string key) => new("speeches", key);
    /// <summary>
    /// As with the hints, the name is taken from the class that owns it instead of being repeated
    /// here.
    /// </summary>
    public static LocalizationEntry Tutorial(string key) => new(Advisor.Table, key);
    public static LocalizationEntry Upgrades(string key) => new("upgrades", key);
    public static LocalizationEntry Warnings(string key) => new("warnings", key);
}
