using LarderLane.Content.Models.People;
using LarderLane.Game.People.Pedestrians;

namespace LarderLane.Content.Templates.People;

/// <summary>Someone who passes by in the street.</summary>
internal static class PedestrianTemplate
{
    public static Template<WaypointNavigator> Of(Figure figure) => () =>
    {
        var node = new Node("Pedestrian");

        // A waypoint counts as reached from some way off, so that nobody slows down for it.
        var agent = node.Add(new NavAgent { StoppingDistance = 0.5f });
        var npc = node.Add(new NPC { m_Agent = agent, m_Animator = figure.AddTo(node, Moves.Pedestrian).Animator });
        return node.Add(new WaypointNavigator { m_Npc = npc });
    };
}
