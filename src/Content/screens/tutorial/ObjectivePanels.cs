/*
 * Builds the four objective cards and hands them to one MissionSystem with their goals, colour and
 * lifetime. Panel makes each card, adds it hidden to a shared stack and returns it wrapped with
 * its counter and goal.
 */
using LarderLane.Content.Data;
using LarderLane.Game.Computer.Seat;
using LarderLane.Game.State.Objectives;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Tutorial;

/// <summary>The four objectives, their goals and their panels.</summary>
internal static class ObjectivePanels
{
    public static void Add(Node node, Column corner)
    {
        var panels = corner.Add(new Stack { OwnQuad = true });
        // Gets the shared stack rather than the single panels, so hiding it at the computer leaves
        // each panel's own hidden state alone.
        node.Add(new HiddenAtComputer(panels));
        var (goals, metSeconds) = (Catalogue.Tutorial.Objectives, Catalogue.Tutorial.ObjectiveMetSeconds);
        node.Add(new MissionSystem
        {
            m_CheckoutObjective = Panel(panels, Icons.Register, "objectiveCheckout", goals.Sales),
            m_LicenseObjective = Panel(panels, Icons.Licence, "objectiveLicence", goals.Licences),
            m_ShelfObjective = Panel(panels, Icons.Shelf, "objectiveShelf", goals.Shelves),
            m_SecitonObjective = Panel(panels, Icons.Expand, "objectiveSection", goals.Sections),
            m_CompletedObjectiveTextColor = BrightGreen,
            m_CompletedObjectiveLifetime = metSeconds,
        });
    }

    private static Objective Panel(Widget parent, Picture icon, string key, int goal)
    {
        var words = new Column
        {
            Grow = 1,
            Children =
            [
                Caption(Texts.Tutorial("objective")).Colored(Palette.Amber),
                Strong(Texts.Tutorial(key)).Wrapping(),
            ],
        };
        // Kept in a variable because Objective needs the counter as well as the panel that
        // contains it.
        var counter = Heading();
        var panel = GlassCard(new Row { Gap = 18, Children = [Badge(icon, Palette.Green), words, counter] });
        return new Objective(parent.Add(panel.Sized(width: 520).Hidden()), counter, goal);
    }
}
