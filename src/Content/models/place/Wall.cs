namespace LarderLane.Content.Models.Place;

/// <summary>A stretch of wall as it is seen from the room: its middle on the floor, and the way it faces.</summary>
internal readonly record struct Wall(Vector3 Middle, float Yaw, float Length)
{
    /// <summary>A wall along X that faces the street (-1) or the back (+1).</summary>
    public static Wall AlongX(float from, float to, float z, int facing) =>
        new(new((from + to) / 2, 0, z), facing > 0 ? 0 : 180, to - from);

    /// <summary>A wall along Z that faces left (-1) or right (+1).</summary>
    public static Wall AlongZ(float from, float to, float x, int facing) =>
        new(new(x, 0, (from + to) / 2), 90 * facing, to - from);

    /// <summary>The sides of a section that face the room it grows from.</summary>
    public static IEnumerable<Wall> Closing(Bounds section, Bounds first)
    {
        if (section.Min.Z > first.Min.Z)
            yield return AlongX(section.Min.X, section.Max.X, section.Min.Z, facing: -1);
        if (section.Min.X > first.Min.X)
            yield return AlongZ(section.Min.Z, section.Max.Z, section.Min.X, facing: -1);
        if (section.Max.X < first.Max.X)
            yield return AlongZ(section.Min.Z, section.Max.Z, section.Max.X, facing: 1);
    }

    /// <summary>Adds shapes that are described with the wall along X and the room toward +Z.</summary>
    public ModelBuilder Place(ModelBuilder model, Action<ModelBuilder> shapes) =>
        model.Group(Middle, shapes, new(0, Yaw, 0));
}
