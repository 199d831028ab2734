/*
 * Feeds faulty texts to Yaml and Locale and checks that the exception names the file and the line
 * at fault.
 */
namespace LarderLane.Tests.Engine.Storage;

public class YamlTests
{
    [Theory]
    [InlineData("- cost: 1\n- cost: cheap", "goods.yaml:2: \"cheap\" is not a number")]
    [InlineData("- cost: 1\n\n- price: 2", "goods.yaml:3: \"cost\" is missing")]
    [InlineData("- cost: [1]", "goods.yaml:1: expected a single value")]
    [InlineData("cost: 1", "goods.yaml:1: expected a list")]
    [InlineData("- cost: 1\n  cost: 2", "goods.yaml:2: ")]
    [InlineData("- cost: 1\n- cost: \"2", "goods.yaml:2: ")]
    [InlineData("- { cost: 1\n- cost: 2", "goods.yaml:")]
    [InlineData("", "goods.yaml:1: ")]
    public void A_fault_is_named_with_its_file_and_line(string text, string message)
    {
        // The fault may come from parsing, from Items or from reading a cost, so the whole chain
        // runs inside the lambda. Sum is what makes each cost be read.
        var fault = Assert.Throws<DataFileException>(
            () => Yaml.Parse(text, "goods.yaml").Items.Sum(item => item["cost"].Float));

        // Comparing the start alone leaves the rest of the wording open for rows that end after
        // the line number.
        Assert.StartsWith(message, fault.Message);
    }

    [Theory]
    [InlineData("menu", "day: \"Day {0}\"\nlevel: \"Level {0\"", 2)]
    [InlineData("numbers", "decimal: \"5\"", 1)]
    [InlineData("numbers", "decimal: \"\"", 1)]
    public void A_broken_placeholder_or_decimal_point_stops_its_language_from_loading(
        string table, string text, int line)
    {
        using var folder = new TempFolder();
        string english = Directory.CreateDirectory(Path.Combine(folder.Path, "en")).FullName;
        File.WriteAllText(Path.Combine(english, $"{table}.yaml"), text);

        var fault = Assert.Throws<DataFileException>(() => Locale.Load(folder.Path, "en", "English"));

        Assert.Contains($"{table}.yaml:{line}: ", fault.Message);
    }
}
