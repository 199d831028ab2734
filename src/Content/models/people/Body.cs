namespace LarderLane.Content.Models.People;

/// <summary>A figure in a scene: its animator, and where it holds things. What it holds stays upright.</summary>
public sealed record Body(Animator Animator, Node LeftHand, Node RightHand, Node BoxHolder);
