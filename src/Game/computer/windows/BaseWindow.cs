namespace LarderLane.Game.Computer.Windows;

/// <summary>A window of the computer's screen, which buttons open and close by its name.</summary>
public abstract class BaseWindow : Column
{
    protected BaseWindow() => Visible = false;

    public required string WindowName { get; init; }

    public void Open() => Visible = true;

    public void Close() => Visible = false;
}
