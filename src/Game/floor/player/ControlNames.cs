/*
 * Keeps the control names in one place, so that code which sets a control and code which reads it
 * can share one spelling.
 */
namespace LarderLane.Game.Floor.Player;

/// <summary>The names of the axes and buttons.</summary>
public static class ControlNames
{
    public const string Use = "UseBtn";
    public const string Place = "PlaceBtn";
    public const string Take = "TakeBtn";
    public const string Drop = "DropBtn";
    public const string Throw = "ThrowBtn";
    public const string Sell = "SellBtn";
    public const string Cancel = "CancelBtn";
    public const string Close = "CloseBtn";
    public const string Pause = "PauseBtn";
    public const string ScrollLeft = "ScrollLeftBtn";
    public const string ScrollRight = "ScrollRightBtn";
    public const string ApproveCheckout = "ApproveCheckoutBtn";
    public const string FinishDay = "FinishDayBtn";
    public const string Jump = "JumpBtn";
    public const string Run = "RunBtn";

    /// <summary>
    /// A pair is an object and cannot be a const, so it is built once; the horizontal axis comes
    /// first.
    /// </summary>
    public static readonly AxisPair Move = new("Horizontal", "Vertical");
    public static readonly AxisPair Look = new("HorizontalR", "VerticalR");
}
