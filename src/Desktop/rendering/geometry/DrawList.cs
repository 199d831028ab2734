namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>What is to be drawn, as one batch for each material.</summary>
internal sealed class DrawList
{
    private Batch?[] m_ByMaterial = [];

    /// <summary>In the order in which they are drawn.</summary>
    public List<Batch> Batches { get; } = [];

    public Batch this[Material material] =>
        (material.Index < m_ByMaterial.Length ? m_ByMaterial[material.Index] : null) ?? Open(material);

    public void Clear()
    {
        foreach (var batch in Batches)
            batch.Clear();
    }

    private Batch Open(Material material)
    {
        var batch = new Batch(material);
        Array.Resize(ref m_ByMaterial, Math.Max(m_ByMaterial.Length, material.Index + 1));
        Batches.Insert(Batches.Count(other => other.Material.Shading <= material.Shading), batch);
        return m_ByMaterial[material.Index] = batch;
    }
}
