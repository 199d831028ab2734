namespace LarderLane.Engine.Input;

/// <summary>Turns the way that a finger travels into two axes, as the mouse does.</summary>
public sealed class TouchPad(AxisPair axes, float perUnit)
{
    private Vector2 m_Last;

    public void PointerDown(Vector2 point) => m_Last = point;

    public void Drag(Vector2 point)
    {
        VirtualControls.Instance.FeedMovement(axes, (point - m_Last) * new Vector2(perUnit, -perUnit));
        m_Last = point;
    }
}
