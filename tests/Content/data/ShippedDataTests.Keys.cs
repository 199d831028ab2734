/*
 * Checks that the text keys used by the code exist in every locale. TextKeysInCode reads the build
 * beside the tests and gives the entries it could trace and, as sentences, the sites it could not;
 * MadeAtRunTime lists, under the same sentences, the keys that those sites can make. The test
 * demands that both sets of sentences agree, joins the two sources of keys, and names for each
 * missing key its sites and the locales without it.
 */
using LarderLane.Content;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Tests.Content.Data;

public sealed partial class ShippedDataTests
{
    /// <summary>
    /// The end of several sentences in MadeAtRunTime. They must match the wording of TextKeysInCode
    /// to the letter: one that differs fails twice, as an unseen site and as a stale one.
    /// </summary>
    private const string Elsewhere = "out of something else";

    [Fact]
    public void Every_text_key_in_the_code_resolves_in_every_language()
    {
        // Spelled as a signature with full type names; typeof and nameof let it follow a rename.
        string hintMethod = $"{typeof(InteractionHintsManager).FullName}.{nameof(InteractionHintsManager.AddHint)}"
            + $"({typeof(InputActionID).FullName},String)";
        string[] hintGetters =
        [
            $"get_{nameof(IInteractable.InstantInteractionHint)}",
            $"get_{nameof(IInteractable.HoldingInteractionHint)}",
        ];
        var code = TextKeysInCode.Read(AppContext.BaseDirectory, InteractionHint.Table, hintMethod, hintGetters);

        var madeAtRunTime = MadeAtRunTime();
        foreach (string unseen in code.Unseen.Except(madeAtRunTime.Keys))
            Check(false, $"{unseen}, which no check can follow: name the keys it can make in this test");
        foreach (string stale in madeAtRunTime.Keys.Except(code.Unseen))
            Check(false, $"This test names keys that \"{stale}\", which it no longer does");

        // Only sites present in both sets add keys, so the lookup cannot fail on an unlisted one.
        // The sentence is cut at its first space, which leaves a name such as
        // Catalogue.ReadProduct for the message.
        var keys = code.Entries.Concat(code.Unseen.Intersect(madeAtRunTime.Keys)
            .SelectMany(site => madeAtRunTime[site].Select(entry => (Entry: entry, Site: site.Split(' ')[0]))));
        // Grouped by key, so that a missing one is reported once with all its sites.
        foreach (var sites in keys.GroupBy(each => each.Entry, each => each.Site))
        {
            string[] missing =
                [.. Locales.Where(locale => !locale.Texts.ContainsKey(sites.Key)).Select(locale => locale.Code)];
            Check(missing.Length == 0,
                $"{sites.Key}, in {string.Join(", ", sites.Distinct())}, is missing in {string.Join(' ', missing)}");
        }
    }

    /// <summary>
    /// Where the code makes keys that its build cannot show, every key that each place can make, found from what
    /// makes them. A place that only passes on keys checked where they are made has none of its own.
    /// </summary>
    private static Dictionary<string, LocalizationEntry[]> MadeAtRunTime()
    {
        // The five Catalogue sites share this list of the names of all named records, so a missing
        // loan name is reported under each of them, not just under get_Loans.
        LocalizationEntry[] catalogue =
            [.. RecordLists().SelectMany(list => list).OfType<NamedRecord>().Select(record => record.LocalizedName)];
        var names = LocalizationManager.Instance;
        var notices = Scene.Get<SaveNotices>();
        return new()
        {
            [$"Catalogue.ReadProduct makes a key for Products {Elsewhere}"] = catalogue,
            [$"Catalogue.get_Furniture makes a key for Furniture {Elsewhere}"] = catalogue,
            [$"Catalogue.get_Licences makes a key for Licences {Elsewhere}"] = catalogue,
            [$"Catalogue.get_Loans makes a key for Loans {Elsewhere}"] = catalogue,
            [$"Catalogue.get_Sections makes a key for Sections {Elsewhere}"] = catalogue,
            ["RecordsSetup.Add hands Displays on as a delegate"] = [.. names.m_DisplayTypeLocalizations.Values],
            ["RecordsSetup.Add hands Payments on as a delegate"] = [.. names.m_PlayerPayments.Values],
            ["RecordsSetup.Add hands Speeches on as a delegate"] = [.. names.m_CustomerSpeeches.Values],
            ["RecordsSetup.Add hands Warnings on as a delegate"] = [.. names.m_InteractionWarnings.Values],
            ["OrderingApps.AddMarket hands Displays on as a delegate"] = ByName<DisplayType>(Texts.Displays),
            ["OrderingApps.AddMarket hands Ordering on as a delegate"] =
                ByName<ProductSO.ProductCategory>(Texts.Ordering),
            [$"Banners.AddSaveNotices makes a key for Saves {Elsewhere}"] =
                [.. Enum.GetValues<RepairedPart>().Select(notices.m_Part),
                    .. Enum.GetValues<SafeFile.Fault>().Select(notices.m_Fault)],
            [$"TutorialSetup.Step makes a key for LessonOf {Elsewhere}"] =
                [.. Enumerable.Range(0, OnboardingManager.StepCount).Select(step => Texts.Tutorial($"step{step}"))],
            [$"InteractionHint.LateUpdate makes a key for LocalizationEntry {Elsewhere}"] = [],
            [$"Locale.Load makes a key for LocalizationEntry {Elsewhere}"] = [],
        };
    }

    /// <summary>
    /// Makes one key from the name of each enum value, as SHELF for DisplayType.SHELF, so a value
    /// added to the enum is checked without a change here.
    /// </summary>
    private static LocalizationEntry[] ByName<T>(Func<string, LocalizationEntry> table) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Select(value => table($"{value}"))];
}
