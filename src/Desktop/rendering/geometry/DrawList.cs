namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>What is to be drawn, as one batch for each material and way of lighting.</summary>
internal sealed class DrawList
{
    private const int Modes = (int)LightMode.Pixels + 1;

    private Batch?[] m_Lookup = [];

    /// <summary>In the order in which they are drawn.</summary>
    public List<Batch> Batches { get; } = [];

    public Batch this[Material material, LightMode mode = LightMode.Corners]
    {
        get
        {
            int index = material.Index * Modes + (int)mode;
            return (index < m_Lookup.Length ? m_Lookup[index] : null) ?? Open(index, new Batch(material, mode));
        }
    }

    public void Clear()
    {
        foreach (var batch in Batches)
            batch.Clear();
    }

    // Solids that are cheap to light are also the small ones, which stand in front of the others.
    private static (int, Shading, LightMode) Rank(Batch batch) =>
        (batch.Material.IsSolid ? Math.Min((int)batch.Mode, 1) : 2, batch.Material.Shading, batch.Mode);

    private Batch Open(int index, Batch batch)
    {
        Array.Resize(ref m_Lookup, Math.Max(m_Lookup.Length, index + 1));
        Batches.Insert(Batches.Count(other => Rank(other).CompareTo(Rank(batch)) <= 0), batch);
        return m_Lookup[index] = batch;
    }
}
