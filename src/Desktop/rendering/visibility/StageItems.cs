using System.Runtime.InteropServices;
using LarderLane.Desktop.Rendering.Geometry;

namespace LarderLane.Desktop.Rendering.Visibility;

/// <summary>An item for each renderer of a stage. Only those that changed cost anything to keep up.</summary>
internal sealed class StageItems(ShapeLibrary shapes)
{
    private readonly Dictionary<Renderer, Item> m_ByRenderer = [];
    private readonly List<Item> m_Items = [];
    private readonly List<Item> m_Stale = [];
    private readonly List<Item> m_Outlined = [];
    private Stage? m_Stage;

    public ReadOnlySpan<Item> All => CollectionsMarshal.AsSpan(m_Items);

    /// <summary>Counts the frames drawn of this stage.</summary>
    public long Frame { get; private set; }

    /// <summary>Takes in a frame's changes, and says whether this is another stage than before.</summary>
    public bool Follow(Stage stage)
    {
        bool changed = stage != m_Stage;
        if (changed)
            Attach(stage);

        Frame++;
        foreach (var item in m_Stale)
        {
            if (item.Renderer.IsRunning)
                item.Refresh(shapes.Of(item.Renderer.Model), stage.PoseOf(item.Renderer.Node));
            else
                Remove(item);
        }
        m_Stale.Clear();
        MarkOutlined(stage);
        return changed;
    }

    private void Attach(Stage stage)
    {
        m_Stage?.RendererChanged -= Note;
        m_Stage = stage;
        stage.RendererChanged += Note;
        m_ByRenderer.Clear();
        m_Items.Clear();
        m_Stale.Clear();
        Frame = 0;
        shapes.Prepare(stage.Renderers.Select(renderer => renderer.Model).Concat(stage.Expected));

        // The last scene and the making of this one leave much garbage, and now no one sees the pause.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        FreedMemory.Release();
        foreach (var renderer in stage.Renderers)
            Note(renderer);
    }

    private void Note(Renderer renderer)
    {
        if (!m_ByRenderer.TryGetValue(renderer, out var item))
        {
            m_ByRenderer[renderer] = item = new Item(renderer) { Index = m_Items.Count };
            m_Items.Add(item);
        }

        item.MovedAt = Frame;
        if (!item.IsStale)
            m_Stale.Add(item);
        item.IsStale = true;
    }

    private void Remove(Item item)
    {
        m_ByRenderer.Remove(item.Renderer);
        var last = m_Items[^1];
        m_Items[last.Index = item.Index] = last;
        m_Items.RemoveAt(m_Items.Count - 1);
    }

    private void MarkOutlined(Stage stage)
    {
        foreach (var item in m_Outlined)
            item.IsOutlined = false;
        m_Outlined.Clear();
        foreach (var renderer in stage.Outlined)
        {
            if (m_ByRenderer.TryGetValue(renderer, out var item))
            {
                item.IsOutlined = true;
                m_Outlined.Add(item);
            }
        }
    }
}
