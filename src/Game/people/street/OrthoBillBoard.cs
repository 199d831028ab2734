namespace LarderLane.Game.People.Street;

/// <summary>Keeps its object's front turned toward another object, or else toward the viewer.</summary>
public sealed class OrthoBillBoard : Component, ILateUpdate
{
    public Node? FacedObject { get; init; }

    public void LateUpdate() =>
        Node.Rotation = Rotations.Look((FacedObject?.Position ?? Stage.Current.View.Position) - Node.Position);
}
