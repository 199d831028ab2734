namespace LarderLane.Engine.Graphics;

/// <summary>A space that is open to +Z only, such as a shelf: what is on or under its object darkens inward.</summary>
public sealed class Recess : Component
{
    // A little under a half, so that what stands at the very front is lit up.
    private const float DarkInTheMiddle = 0.4f;

    /// <summary>From front to back, in metres, with the object in the middle.</summary>
    public required float m_Depth { get; init; }

    /// <summary>How much of the light is gone at the back, from 0 to 1.</summary>
    public required float m_Darkness { get; init; }

    /// <summary>Its dot product with a place in the world (W = 1) is the share of light that is left there.</summary>
    public Vector4 Light
    {
        get
        {
            var perMetre = Node.Forward * m_Darkness / m_Depth;
            return new(perMetre, 1 - m_Darkness * DarkInTheMiddle - Vector3.Dot(perMetre, Node.Position));
        }
    }
}
