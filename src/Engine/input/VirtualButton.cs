namespace LarderLane.Engine.Input;

/// <summary>A button that the rules read, whether a finger or a key works it.</summary>
public sealed class VirtualButton
{
    private readonly VirtualControls m_Controls;
    private int m_Holders;

    internal VirtualButton(VirtualControls controls) => m_Controls = controls;

    public bool Visible { get; set; }

    /// <summary>The button is a way out of a screen, and so works while the controls are hidden.</summary>
    public bool IsWayOut { get; set; }

    /// <summary>A press can start now. One that has started lasts until it is let go.</summary>
    public bool Offered => Visible && (IsWayOut || m_Controls.Shown);

    /// <summary>Went down in this frame.</summary>
    public bool Pressed { get; private set; }

    public bool Down => m_Holders > 0;

    /// <summary>Went up in this frame.</summary>
    public bool Released { get; private set; }

    /// <summary>Takes hold of the button if it is offered. Whoever is told true calls <see cref="Release"/>.</summary>
    public bool TryPress()
    {
        if (!Offered)
            return false;

        Pressed |= !Down;
        m_Holders++;
        return true;
    }

    public void Release()
    {
        m_Holders--;
        Released |= !Down;
    }

    internal void BeginFrame() => Pressed = Released = false;
}
