namespace LarderLane.Game.Computer.Seat;

/// <summary>Hides an overlay while the player sits at the computer, whose screen it would cover.</summary>
public sealed class HiddenAtComputer(Widget group) : Component
{
    protected override void Start() => Scene.Get<Computer>().OnOpenChanged += seated => group.Alpha = seated ? 0 : 1;
}
