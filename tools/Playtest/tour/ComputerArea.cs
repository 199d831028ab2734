using LarderLane.Content.Models;
using LarderLane.Content.Scenes;
using LarderLane.Game.Computer.Windows;

namespace LarderLane.Playtest.Tour;

/// <summary>The computer from across the room, and every window of its screen.</summary>
public sealed class ComputerArea() : TourArea("computer")
{
    public override void Visit(TourGuide tour)
    {
        var desk = StorePlan.Computer;
        var screen = desk.Position + desk.Rotation.Rotate(ComputerModel.ScreenCenter);
        tour.LookFrom(desk.Position + desk.Rotation.Rotate(new(0.7f, 1.6f, 1.6f)), screen with { Y = 0.8f });
        tour.Shot("desk");

        tour.LookFrom(screen + desk.Rotation.Rotate(new(0, 0, 0.68f)), screen, fieldOfView: 35);
        tour.Shot("desktop");

        var system = Canvases.Showing<ComputerOperatingSystem>().Single();
        foreach (var window in system.Children.OfType<AppWindow>().ToList())
        {
            system.OpenApp(window.WindowName);
            tour.Shot(window.WindowName.ToLowerInvariant());
            foreach (var tab in window.Tree().OfType<WindowTab>().Skip(1).ToList())
            {
                tab.m_Button.Click();
                tour.Shot($"{window.WindowName}-{tab.TabName}".ToLowerInvariant());
            }
        }
    }
}
