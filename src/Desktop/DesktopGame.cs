using System.Runtime.InteropServices;
using LarderLane.Content;
using LarderLane.Content.Sounds;
using LarderLane.Desktop.Audio;
using LarderLane.Desktop.Controls;
using LarderLane.Desktop.Rendering;
using LarderLane.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace LarderLane.Desktop;

/// <summary>The game in its window, from the first frame to the last.</summary>
internal static partial class DesktopGame
{
    /// <summary>The most that a signal to end waits for the frame in hand, which may be a long one.</summary>
    private static readonly TimeSpan s_LongestGoodbye = TimeSpan.FromSeconds(0.5);

    /// <summary>Plays until the player quits, and returns the exit code.</summary>
    public static int Run(string dataDirectory, bool touch)
    {
        FreedMemory.Keep();
        if (!FolderLock.TryTake(dataDirectory, out var folder))
        {
            TellInUse(dataDirectory);
            return 2;
        }

        using var held = folder;
        var crashLog = new CrashLog(dataDirectory);
        try
        {
            var reading = LarderLaneGame.Preload();
            using var window = new GameWindow();
            using var sound = new SoundDevice();
            if (sound.Output is not null)
                Clips.Prepare();
            var platform = new DesktopPlatform(dataDirectory, window) { Audio = sound.Output };
            using var game = LarderLaneGame.Create(platform, new GameSetup { Seed = Random.Shared.Next() });
            game.Input.TouchMode = touch;
            reading.Wait();
            Play(game, window, new EventPump(window, game, touch), crashLog);
            return 0;
        }
        catch (Exception exception)
        {
            if (PlainFault(exception) is { } fault)
                Console.Error.WriteLine(fault.Message);
            else
                crashLog.Record(exception);
            return 1;
        }
    }

    /// <summary>
    /// Tells the player, in a window of its own as the game has none yet, that another copy holds the folder. The
    /// player's language is known only to that copy, so the system's is taken, as a new game would.
    /// </summary>
    private static unsafe void TellInUse(string dataDirectory)
    {
        var strings = Languages.CreateTables();
        int language = strings.Locales.ToList().FindIndex(locale => locale.Code == DesktopPlatform.PreferredLanguage);
        if (language >= 0)
            strings.Select(language);

        string text = strings.Get(Texts.Saves("inUse"), dataDirectory);
        Console.Error.WriteLine(text);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, "Larder Lane", text, null);
    }

    private static void Play(Runtime game, GameWindow window, EventPump events, CrashLog crashLog)
    {
        Exception? fatal = null;
        game.Log.Written += entry =>
        {
            if (PlainFault(entry.Exception) is { } fault)
                fatal ??= fault;
            else if (entry.Exception is { } exception)
                crashLog.Record(exception);
            else if (game.Log.OutputEnabled)
                Console.Error.WriteLine(entry);
        };

        // The game ends after the frame in hand, or if that takes too long, without it: saves are written whole or
        // not at all, so nothing is lost by leaving in the middle of one. Leaving at once runs no clean-up that could
        // meet the frame's native work half done.
        Timer? leaving = null;
        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            game.Quit();
            leaving ??= new Timer(_ => LeaveAtOnce(), null, s_LongestGoodbye, Timeout.InfiniteTimeSpan);
        }

        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        var pacer = new FramePacer();
        while (!game.QuitRequested)
        {
            float seconds = pacer.Wait();
            events.Pump();
            game.Frame(seconds);
            if (fatal is not null)
                throw fatal;
            window.Draw();
            if (pacer.HasTimeToSpare)
                window.Show();
        }
    }

    private static void LeaveAtOnce()
    {
        if (OperatingSystem.IsWindows())
            Environment.Exit(0);
        else
            Exit(0);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int status);

    /// <summary>The cause of an exception, if it is one that the player can put right from its one line.</summary>
    private static Exception? PlainFault(Exception? exception) =>
        exception?.GetBaseException() is (DisplayException or DataFileException) and var fault ? fault : null;
}
