namespace LarderLane.Game.Floor.Player;

/// <summary>Lists the keys that work now, for a player with keyboard and mouse.</summary>
public sealed class KeyLegend : Component, ILateUpdate
{
    /// <summary>Each row shows while its button is offered.</summary>
    public required (string Button, Widget Row)[] m_Rows { get; init; }

    public void LateUpdate()
    {
        var controls = VirtualControls.Instance;
        foreach (var (button, row) in m_Rows)
        {
            // Behind a menu or a message, the pause key is that screen's to answer.
            row.Visible = !Runtime.Current.Input.TouchMode && controls.Button(button).Offered
                && (controls.Shown || button == ControlNames.Cancel);
        }
    }
}
