namespace LarderLane.Engine.Ui;

/// <summary>What rows and columns share: children one after another, with gaps.</summary>
public abstract class Strip : Widget
{
    private readonly List<(Widget Child, float Start, float Length)> m_Cells = [];

    public float Gap { get; set => Reshape(ref field, value); }

    /// <summary>Where the children sit along it when none of them grows.</summary>
    public Align Justify { get; set => Reshape(ref field, value); }

    /// <summary>Where the children sit across it: centred in a row and stretched in a column, unless set.</summary>
    public Align? AlignItems { get; set => Reshape(ref field, value); }

    /// <summary>
    /// The length that a child would like along the strip, measured against <paramref name="bound"/>: the width of a
    /// column, or the most that a child of a row may take when it gives way.
    /// </summary>
    private protected abstract float Preferred(Widget child, float bound);

    /// <summary>The length in which every child, growing or not, gets what it would like.</summary>
    private protected float Length(float bound)
    {
        float rigid = -Gap, shares = 0, perShare = 0;
        foreach (var child in VisibleChildren)
        {
            rigid += Gap + (child.Grow > 0 ? 0 : Preferred(child, bound));
            shares += child.Grow;
            if (child.Grow > 0)
                perShare = MathF.Max(perShare, Preferred(child, bound) / child.Grow);
        }
        return MathF.Max(0, rigid + shares * perShare);
    }

    /// <summary>
    /// Divides the room among the children, and gives each one's start and length. The list is the strip's own, and
    /// holds until it divides again.
    /// </summary>
    private protected List<(Widget Child, float Start, float Length)> Divide(float room, float bound)
    {
        // Added up in doubles, so that every figure comes out as it always has.
        double shares = 0, taken = 0;
        foreach (var child in VisibleChildren)
        {
            shares += child.Grow;
            taken += Gap + (child.Grow > 0 ? 0 : Preferred(child, bound));
        }

        float spare = room + Gap - (float)taken;
        float start = shares > 0 ? 0 : spare * Share(Justify);
        m_Cells.Clear();
        foreach (var child in VisibleChildren)
        {
            float length = child.Grow > 0 ? MathF.Max(0, spare) * child.Grow / (float)shares : Preferred(child, bound);
            m_Cells.Add((child, start, length));
            start += length + Gap;
        }
        return m_Cells;
    }
}
