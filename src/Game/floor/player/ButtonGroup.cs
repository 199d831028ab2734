namespace LarderLane.Game.Floor.Player;

/// <summary>Action buttons that slide in from a side of the screen, the row a little after its group.</summary>
/// <param name="direction">1 for the left group, which slides to the right, and -1 for the right one.</param>
public sealed class ButtonGroup(Widget group, Widget row, float direction)
{
    private const float GroupSlide = 256;
    private const float RowSlide = 64;
    private const float Seconds = 0.2f;

    public bool IsOut
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Rest(group);
            Rest(row);
            if (!value)
                return;

            group.MoveTo(new Vector2(GroupSlide * direction, 0), Seconds);
            row.MoveTo(new Vector2(RowSlide * direction, 0), Seconds).After(Seconds / 2);
        }
    }

    private static void Rest(Widget widget)
    {
        widget.KillTweens();
        widget.Offset = Vector2.Zero;
    }
}
