namespace LarderLane.Game.People.Customers;

public sealed partial class CustomerSpeech
{
    private const float LiftSmoothness = 12;

    // What the bubble covers of the view: bearings in radians, and heights over the distance.
    private (float Bearing, float Width, float Bottom, float Top) m_Covered;
    private float m_Lift;

    /// <summary>The part of the face that is painted, tail included.</summary>
    public required Widget m_Balloon { get; init; }

    public required float m_MetresPerUnit { get; init; }

    private static Bubbles Showing => Scene.Current.Service<Bubbles>();

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);

    /// <summary>How many metres the bubble must rise for the viewer to see it clear of all older ones.</summary>
    private float FindRoom()
    {
        float away = MathF.Max(ToViewer.Flat().Length(), 0.1f);
        var size = m_Balloon.Size * m_MetresPerUnit * m_ScaleByDistance.Evaluate(ToViewer.Length()) / away;
        float resting = -ToViewer.Y / away;
        m_Covered = (MathF.Atan2(ToViewer.X, ToViewer.Z), size.X, resting, resting + size.Y);
        while (OlderInTheWay() is { } older)
        {
            m_Covered.Bottom = older.m_Covered.Top;
            m_Covered.Top = older.m_Covered.Top + size.Y;
        }
        return (m_Covered.Bottom - resting) * away;
    }

    private CustomerSpeech? OlderInTheWay()
    {
        foreach (var older in Showing)
        {
            if (older == this)
                break;

            var (bearing, width, bottom, top) = older.m_Covered;
            float apart = MathF.Abs(MathF.IEEERemainder(bearing - m_Covered.Bearing, MathF.Tau));
            if (apart < (width + m_Covered.Width) / 2 && bottom < m_Covered.Top && m_Covered.Bottom < top)
                return older;
        }

        return null;
    }

    /// <summary>Those of one scene, oldest first.</summary>
    private sealed class Bubbles : List<CustomerSpeech>;
}
