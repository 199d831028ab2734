/*
 * Copies its button's state to the touch area in each LateUpdate, while the area's events, hooked
 * up in OnCreate, press and release that button.
 */
namespace LarderLane.Engine.Input;

/// <summary>Shows a <see cref="VirtualButton"/> while it is visible, and lets a finger hold it.</summary>
public sealed class OnScreenButton : Component, ILateUpdate
{
    private readonly HashSet<int> m_Fingers = [];

    public required string m_Name { get; init; }
    public required TouchArea m_Area { get; init; }
    public required float m_PressedScale { get; init; }

    private VirtualButton Button => VirtualControls.Instance.Button(m_Name);

    public void LateUpdate()
    {
        m_Area.Visible = Button.Visible;
        m_Area.Scale = Button.Down ? m_PressedScale : 1;
    }

    protected override void OnCreate()
    {
        m_Area.Pressed += finger =>
        {
            // A refused press leaves the finger out of the set, so lifting it cannot release a
            // hold that a key or another finger has.
            if (Button.TryPress())
                m_Fingers.Add(finger.Pointer);
        };
        m_Area.Released += finger =>
        {
            if (m_Fingers.Remove(finger.Pointer))
                Button.Release();
        };
    }
}
