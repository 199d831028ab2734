using System.Diagnostics;

namespace LarderLane.Playtest.Bench;

/// <summary>
/// How long a player waits for the main menu: the real game is started as <c>./play</c> starts it, on a virtual
/// display of its own that keeps its screen in a file, and timed until the menu's pixels fill it.
/// </summary>
internal static class MenuWait
{
    private const int Width = 1280;
    private const int Height = 720;
    private const double LitShare = 0.4;
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median of some starts, in seconds; null where there is no virtual display to be had.</summary>
    public static double? MedianSeconds(int starts)
    {
        var seconds = Enumerable.Range(0, starts).Select(_ => Once()).ToList();
        return seconds.Contains(null) ? null : Math.Round(seconds.Order().ElementAt(starts / 2)!.Value, 2);
    }

    private static double? Once()
    {
        var folder = Directory.CreateTempSubdirectory("larder-lane-menu-");
        try
        {
            using var display = StartDisplay(folder.FullName, out int number);
            if (display is null)
                return null;

            using var game = Process.Start(GameStart(folder.CreateSubdirectory("data").FullName, number))!;
            var clock = Stopwatch.StartNew();
            try
            {
                var screen = Path.Combine(folder.FullName, "Xvfb_screen0");
                while (clock.Elapsed < s_Patience && !game.HasExited)
                {
                    if (IsLit(screen))
                        return clock.Elapsed.TotalSeconds;
                    Thread.Sleep(5);
                }
                throw new TimeoutException($"The game showed no menu within {s_Patience.TotalSeconds} s.");
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
                display.Kill();
                display.WaitForExit();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts a display that tells its own number, so that it takes none that is in use.</summary>
    private static Process? StartDisplay(string folder, out int number)
    {
        number = 0;
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-br"];
        var start = new ProcessStartInfo("Xvfb", [.. options, "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var display = Process.Start(start)!;
            display.ErrorDataReceived += (_, _) => { };
            display.BeginErrorReadLine();
            number = int.Parse(display.StandardOutput.ReadLine()!);
            return display;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    private static ProcessStartInfo GameStart(string dataDirectory, int display)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "LarderLane.dll");
        var start = new ProcessStartInfo(Environment.ProcessPath!, [game, "--data-dir", dataDirectory])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = $":{display}";
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        // As a player's: compiled in tiers, whatever the scripted player was asked for.
        start.Environment.Remove("DOTNET_TieredCompilation");
        return start;
    }

    /// <summary>Whether most of the screen shows something: before the first picture, it is black.</summary>
    private static bool IsLit(string screen)
    {
        var pixels = File.ReadAllBytes(screen).AsSpan();
        return pixels.Length - pixels.Count((byte)0) > pixels.Length * LitShare;
    }
}
