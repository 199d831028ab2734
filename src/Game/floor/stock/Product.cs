namespace LarderLane.Game.Floor.Stock;

/// <summary>One unit of merchandise: in a box, on a display, in a hand or on a belt.</summary>
public sealed partial class Product : Component
{
    public required IReadOnlyList<Renderer> m_Renderers { get; init; }
}
