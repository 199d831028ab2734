/*
 * Builds the apps first and the desk second, because the screen's canvas shows the desktop's root
 * widget. The apps live on their own node under the root, so they are not children of the desk.
 */
using LarderLane.Content.Models;
using LarderLane.Content.Screens.Computer;

namespace LarderLane.Content.Scenes;

/// <summary>Adds the computer on its desk, with everything that runs on it.</summary>
public static class ComputerSetup
{
    public static void Build(Node root)
    {
        var desktop = new ComputerDesktop(root.AddChild("Computer apps"));
        ComputerApps.Install(desktop);

        var desk = root.AddChild("Computer", StorePlan.Computer.Position, StorePlan.Computer.Angles);
        desk.Add(new Renderer(ComputerModel.Model));
        desk.Add(new SoftShadow { Size = new(ComputerModel.Width, ComputerModel.Depth) });
        // LayoutSize is what the desktop is laid out in, ScreenSize what the model's screen
        // measures.
        desk.AddChild("Screen", ComputerModel.ScreenCenter).Add(new WorldCanvas
        {
            Size = ComputerModel.ScreenSize,
            LayoutSize = ComputerDesktop.LayoutSize,
            Children = [desktop.Root],
        });
    }
}
