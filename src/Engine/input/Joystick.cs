namespace LarderLane.Engine.Input;

/// <summary>An on-screen stick that comes to the finger. Points are in the units of the area that it lies in.</summary>
public sealed class Joystick(AxisPair axes, Widget ring, Widget knob, float reach)
{
    private Vector2 m_Center;

    public bool Visible
    {
        set => ring.Visible = value;
    }

    public void PointerDown(Vector2 point)
    {
        m_Center = point;
        ring.Offset = point - (ring.Position + ring.Size / 2);
    }

    /// <summary>Feeds the axes for this frame.</summary>
    public void Drag(Vector2 point)
    {
        var push = (point - m_Center) / reach;
        push /= MathF.Max(push.Length(), 1);
        knob.Offset = push * reach;
        VirtualControls.Instance.Feed(axes, push * new Vector2(1, -1));
    }

    public void PointerUp(Vector2 point) => ring.Offset = knob.Offset = Vector2.Zero;
}
