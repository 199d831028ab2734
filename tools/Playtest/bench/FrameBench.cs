using LarderLane.Content.Scenes;
using LarderLane.Desktop.Rendering.Profiling;
using LarderLane.Desktop.Windowing;
using LarderLane.Playtest.Tour;

namespace LarderLane.Playtest.Bench;

/// <summary>Times whole frames, logic and picture, run back to back as the game runs them when it is pressed.</summary>
internal sealed class FrameBench(PlaytestGame game, GameWindow window)
{
    private const float Pitch = 5;
    private const int Finalists = 12;

    private readonly TourGuide m_Guide = new(game, "bench");

    /// <summary>Glances from every standpoint, and takes a longer look from the slowest few.</summary>
    public Spot Slowest(List<Spot> standpoints) => standpoints
        .OrderByDescending(standpoint => Watch(standpoint, frames: 3).Median).Take(Finalists)
        .MaxBy(standpoint => Watch(standpoint, frames: 30).Median);

    public Timings Measure(Spot standpoint, int frames, string name)
    {
        var timings = Watch(standpoint, frames);
        Console.WriteLine($"{name}: from {standpoint.Position:F1}, turned {standpoint.Yaw} degrees");
        m_Guide.Shot(name);
        return timings;
    }

    /// <summary>Where the time and the memory of frames from a standpoint go, step by step.</summary>
    public void Profile(Spot standpoint, int frames, bool waitForDevice)
    {
        var profile = window.Profile = new FrameProfile(waitForDevice);
        Watch(standpoint, frames: 1);
        profile.Start();
        var timings = Watch(standpoint, frames);
        window.Profile = null;

        Console.WriteLine($"{(waitForDevice ? "waiting for the device" : "as played")}: {timings.Median} ms a frame");
        foreach (var (stage, milliseconds, bytes) in profile.PerFrame(frames + 1))
            Console.WriteLine($"  {stage,-14}{milliseconds,8:F3} ms{bytes,8} bytes");
    }

    private Timings Watch(Spot standpoint, int frames)
    {
        var eye = standpoint.Position;
        m_Guide.LookFrom(eye, eye + Rotations.Euler(Pitch, standpoint.Yaw, 0).Rotate(Vector3.UnitZ));

        // The first frame still waits for the picture from the standpoint before.
        Frame();
        return new Timings(frames, Frame);
    }

    private void Frame()
    {
        game.Frames();
        window.Profile?.Mark(FrameStage.Logic);
        window.Draw();
    }
}
