/*
 * Turns the options that scenario commands share into a RunSettings. Scenario.ToCommand adds the
 * options in All to its command, and Execute passes the parse result to Read to make the run. Read
 * looks values up by the same Option objects, so a new setting needs its option declared, listed
 * in All and copied in Read.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace LarderLane.Playtest;

/// <summary>The command line's form of <see cref="RunSettings"/>.</summary>
internal static class CommonOptions
{
    private static readonly RunSettings s_Defaults = new();

    private static readonly Option<int> s_Seed = new("--seed")
    {
        Description = "The same seed plays the same game.",
        DefaultValueFactory = _ => s_Defaults.Seed,
    };

    private static readonly Option<DirectoryInfo> s_Data =
        new("--data-dir") { Description = "Go on from the save in this folder, and leave the last save there." };

    private static readonly Option<bool> s_Window = new("--window") { Description = "Watch, at the game's own pace." };

    private static readonly Option<DirectoryInfo> s_Shots =
        new("--shots") { Description = "Save screenshots in this folder." };

    private static readonly Option<(int, int)?> s_Size =
        new("--size") { Description = "The window's size, such as 1280x720.", CustomParser = ParseSize };

    public static IEnumerable<Option> All => [s_Seed, s_Data, s_Window, s_Shots, s_Size];

    /// <summary>
    /// Folders become full paths, or stay null when not given. An absent size comes back as null
    /// and falls back to the default.
    /// </summary>
    public static RunSettings Read(ParseResult arguments) => new()
    {
        Seed = arguments.GetValue(s_Seed),
        DataDirectory = arguments.GetValue(s_Data)?.FullName,
        Window = arguments.GetValue(s_Window),
        ShotsDirectory = arguments.GetValue(s_Shots)?.FullName,
        Size = arguments.GetValue(s_Size) ?? s_Defaults.Size,
    };

    /// <summary>
    /// Takes two positive whole numbers around a lowercase x: 1280x720 gives (1280, 720), while
    /// 1280, 0x720 and 1280X720 each add a parse error.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var first, var second]
            && int.TryParse(first, out int width) && int.TryParse(second, out int height) && width > 0 && height > 0)
        {
            return (width, height);
        }

        argument.AddError("A size is written like 1280x720.");
        return null;
    }
}
