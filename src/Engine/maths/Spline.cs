namespace LarderLane.Engine.Maths;

/// <summary>A line from one point to another that bends smoothly toward a third.</summary>
public readonly record struct Spline(Vector3 Start, Vector3 Bend, Vector3 End)
{
    public Vector3 Evaluate(float fraction) =>
        Vector3.Lerp(Vector3.Lerp(Start, Bend, fraction), Vector3.Lerp(Bend, End, fraction), fraction);
}
