/*
 * Builds the desktop and its apps, then the desk that shows them, and ties both to one Computer
 * component. That component gets the seat's camera, the standing place, the button and the screen,
 * all made here. The desk is solid and can be moved; its parts are children of it, so they move
 * along.
 */
using LarderLane.Content.Models.Floor;
using LarderLane.Content.Screens.Computer;
using LarderLane.Content.Templates;
using LarderLane.Content.Templates.Floor;
using LarderLane.Game.Computer.Seat;

namespace LarderLane.Content.Scenes.Floor;

/// <summary>The computer on its desk, with everything that runs on it.</summary>
internal static class ComputerSetup
{
    private const float FieldOfView = 35;

    /// <summary>The share of the view's height that the screen takes while the player is seated.</summary>
    private const float ScreenShare = 0.95f;

    public static void Add(Node root)
    {
        var desktop = new ComputerDesktop(root.AddChild("Computer apps"));
        // The instance is looked up at the click, not now, so it need not exist yet while the
        // scene is built.
        desktop.StandUpButton.Clicked += () => ComputerInteraction.Instance.OnCancel();
        ComputerApps.Install(desktop);

        var desk = root.AddAt("Computer", StorePlan.Computer);
        desk.Add(new Renderer(ComputerModel.Model));
        var top = Bounds.Standing(new(ComputerModel.Width, ComputerModel.Top, ComputerModel.Depth));
        var monitor = Bounds.Around(ComputerModel.ScreenCenter with { Y = 1.05f }, new(0.76f, 0.6f, 0.12f));
        desk.AddSolid(top);
        desk.AddSolid(monitor);
        // The movable bounds cover desk and monitor together, and the strip in front is 0.9 deep,
        // enough to hold the standing place at 0.85.
        desk.Add(new Computer
        {
            m_PlacingMode = desk.MakeMovable(top.Including(monitor), top.InFront(0.9f)),
            m_PCCam = AddCamera(desk),
            m_PlayerPosition = desk.AddChild("Standing place", new(0, 0, 0.85f), new(25, 180, 0)),
            m_StandUpButton = desktop.StandUpButton,
            m_Screen = desk.AddChild("Screen", ComputerModel.ScreenCenter).Add(new WorldCanvas
            {
                m_Size = ComputerModel.ScreenSize,
                LayoutSize = ComputerDesktop.LayoutSize,
                Children = [desktop.Root],
            }),
        });
    }

    private static Node AddCamera(Node desk)
    {
        var screen = ComputerModel.ScreenSize;
        // Half the view's height at distance d is d times tan(17.5°), about 0.315 d, and half the
        // screen has to fill 0.95 of that. A screen 0.4 high thus gives 0.2 / 0.95 / 0.315, or
        // about 0.67.
        float distance = screen.Y / 2 / ScreenShare / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var seat = desk.AddChild("Seat", ComputerModel.ScreenCenter + Vector3.UnitZ * distance, new(0, 180, 0));
        // Switched off before the camera is added, so that its priority of 10 doesn't take the
        // view while the player is on foot.
        seat.Active = false;
        seat.Add(new ComputerVCamEvent());
        seat.Add(new Camera { FieldOfView = FieldOfView, Priority = 10, BlendSeconds = 0.35f });
        return seat;
    }
}
