using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Floor.Stock;

/// <summary>The units in a box or on a display slot: a stack whose unit i stands in cell i of a grid.</summary>
public sealed class UnitStack : Component
{
    private const float JumpHeight = 0.3f;
    private const float JumpSeconds = 0.3f;
    private const float ScaleSeconds = 0.2f;

    private readonly List<Product> m_Units = [];

    /// <summary>An outline that the units join while they are here.</summary>
    public Highlightable? m_Highlightable { get; init; }

    public int Count => m_Units.Count;

    /// <summary>Spawns the units that are missing, straight into their cells.</summary>
    public void FillTo(int count, ProductSO product, GridLayout3D.GridLayout layout)
    {
        while (m_Units.Count < count)
        {
            var unit = Pool.Spawn(product.ProductPrefab, Node);
            unit.Node.LocalPosition = layout.GetPosition(m_Units.Count);
            unit.Node.LocalEulerAngles = layout.productAngles;
            unit.Node.LocalScale = new Vector3(layout.scaleMultiplier);
            Adopt(unit);
        }
    }

    /// <summary>Lets a unit hop from where it is into the next cell.</summary>
    public void Push(Product unit, GridLayout3D.GridLayout layout)
    {
        unit.Node.SetParent(Node);
        unit.Node.JumpLocalTo(layout.GetPosition(m_Units.Count), JumpHeight, JumpSeconds);
        unit.Node.RotateLocalTo(Rotations.Euler(layout.productAngles), JumpSeconds);
        unit.Node.ScaleTo(layout.scaleMultiplier, ScaleSeconds);
        Adopt(unit);
    }

    /// <summary>Gives up the last unit, which stays where it is until the caller moves it.</summary>
    public Product Pop()
    {
        var unit = m_Units[^1];
        m_Units.RemoveAt(m_Units.Count - 1);
        m_Highlightable?.AddOrRemoveRenderer(unit.m_Renderers, add: false);
        unit.Node.KillTweens();
        return unit;
    }

    public void Clear()
    {
        while (m_Units.Count > 0)
            Pool.Despawn(Pop().Node);
    }

    private void Adopt(Product unit)
    {
        m_Units.Add(unit);
        m_Highlightable?.AddOrRemoveRenderer(unit.m_Renderers, add: true);
    }
}
