namespace LarderLane.Game.People.Street;

/// <summary>Finds whoever is on foot: the player, customers, staff and pedestrians.</summary>
public static class Passersby
{
    /// <summary>The least Z of anyone within an area of the object's own space, or infinity for nobody.</summary>
    public static float Nearest(Node from, in Bounds area)
    {
        float nearest = float.PositiveInfinity;
        foreach (var walker in NavGrid.Instance.Agents)
        {
            var place = from.ToLocal(walker.Node.Position).Flat();
            if (area.Contains(place))
                nearest = MathF.Min(nearest, place.Z);
        }
        return nearest;
    }
}
