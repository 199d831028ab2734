/*
 * Tests the translated texts of a started game: every language must match English entry by entry
 * and some font must cover its characters, with faults gathered through Check so that one run
 * lists them for all languages.
 */
using System.Text.RegularExpressions;

namespace LarderLane.Tests.Content.Data;

public sealed partial class ShippedDataTests
{
    private IEnumerable<Locale> Locales => m_Game.Runtime.Strings.Locales;

    [Fact]
    public void Every_text_exists_in_every_language_with_the_same_placeholders_and_tags()
    {
        foreach (var folder in new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "strings")).GetDirectories())
            Check(Locales.Any(locale => locale.Code == folder.Name), $"strings/{folder.Name} is never read");

        var english = m_Game.Runtime.Strings.Selected.Texts;
        foreach (var (code, _, texts) in Locales)
        {
            // The union of both key sets finds an entry missing on either side; an empty
            // translation counts as lacking.
            foreach (var entry in english.Keys.Union(texts.Keys))
            {
                if (!english.TryGetValue(entry, out string? original))
                    Check(false, $"{code} has {entry}, which English has not");
                else if (texts.GetValueOrDefault(entry) is not { Length: > 0 } text)
                    Check(false, $"{code} lacks {entry}");
                else
                    Check(Placeholders(text).SetEquals(Placeholders(original)), $"{code} {entry}: other placeholders");
            }
        }
    }

    [Fact]
    public void A_font_has_every_character_of_every_text()
    {
        foreach (var (code, nativeName, texts) in Locales)
        {
            foreach (var (entry, text) in texts.Append(new(new("languages", code), nativeName)))
            {
                string missing = Fonts.MissingCharacters(text, code);
                Check(missing.Length == 0, $"No font has \"{missing}\" of {code} {entry}");
            }
        }
    }

    /// <summary>
    /// Keeps the number of a placeholder but not its format, so {0:N2} and {0} match, while tags
    /// must agree in full. As sets are compared, order and repeats make no difference.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Regex.Matches(text, @"\{\d+|<[^>]*>").Select(match => match.Value)];
}
