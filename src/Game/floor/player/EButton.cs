using LarderLane.Game.Floor.Interactions;

namespace LarderLane.Game.Floor.Player;

/// <summary>A button that an action's hint reveals, and the side group that it slides in with.</summary>
public sealed record EButton(InputActionID key, string button, ButtonGroup Group);
