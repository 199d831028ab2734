namespace LarderLane.Engine.Ui;

/// <summary>What rows and columns share: children one after another, with gaps.</summary>
public abstract class Strip : Widget
{
    public float Gap { get; set => Reshape(ref field, value); }

    /// <summary>Where the children sit along it when none of them grows.</summary>
    public Align Justify { get; set => Reshape(ref field, value); }

    /// <summary>Where the children sit across it: centred in a row and stretched in a column, unless set.</summary>
    public Align? AlignItems { get; set => Reshape(ref field, value); }

    /// <summary>The length in which every child, growing or not, gets what it would like.</summary>
    private protected float Length(Func<Widget, float> preferred)
    {
        float rigid = -Gap, shares = 0, perShare = 0;
        foreach (var child in VisibleChildren)
        {
            rigid += Gap + (child.Grow > 0 ? 0 : preferred(child));
            shares += child.Grow;
            if (child.Grow > 0)
                perShare = MathF.Max(perShare, preferred(child) / child.Grow);
        }
        return MathF.Max(0, rigid + shares * perShare);
    }

    /// <summary>Divides the room among the children, and gives each one's start and length.</summary>
    private protected IEnumerable<(Widget Child, float Start, float Length)> Divide(
        float room, Func<Widget, float> preferred)
    {
        float shares = VisibleChildren.Sum(child => child.Grow);
        float spare = room + Gap - VisibleChildren.Sum(child => Gap + (child.Grow > 0 ? 0 : preferred(child)));
        float start = shares > 0 ? 0 : spare * Share(Justify);
        foreach (var child in VisibleChildren)
        {
            float length = child.Grow > 0 ? MathF.Max(0, spare) * child.Grow / shares : preferred(child);
            yield return (child, start, length);
            start += length + Gap;
        }
    }
}
