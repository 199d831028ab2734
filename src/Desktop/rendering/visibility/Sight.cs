using System.Runtime.CompilerServices;
using LarderLane.Desktop.Rendering.Geometry;

namespace LarderLane.Desktop.Rendering.Visibility;

/// <summary>
/// Finds the triangles that a lens can see. It goes from near to far, so that walls, shelves and the front row of
/// products hide what stands behind them.
/// </summary>
internal sealed class Sight(Materials materials)
{
    private const float LeastPixels = 2;
    private const float LeastOccluderPixels = 150;

    /// <summary>From this size on, in metres, the patches of a thing are looked for one by one.</summary>
    private const float LargeSize = 3;

    private readonly OcclusionBuffer m_Occlusion = new();
    private float[] m_Distances = [];
    private int[] m_Order = [];
    private Lens m_Lens;
    private Quality m_Quality;
    private Vector3 m_Sunward;

    public ref readonly Lens Lens => ref m_Lens;
    public DrawList Seen { get; } = new();

    /// <summary>The part that is outlined. It is not in <see cref="Seen"/>.</summary>
    public DrawList Outlined { get; } = new();

    /// <summary>Where in the picture the outlined part is, from -1 to 1.</summary>
    public Bounds OutlinedArea { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Look(in Lens lens, ReadOnlySpan<Item> items, Quality quality, Vector3 sunward)
    {
        m_Lens = lens;
        m_Quality = quality;
        m_Sunward = sunward;
        OutlinedArea = Bounds.Empty;
        Seen.Clear();
        Outlined.Clear();
        m_Occlusion.Clear();
        if (m_Order.Length < items.Length)
        {
            m_Order = new int[items.Length * 2];
            m_Distances = new float[items.Length * 2];
        }

        int count = 0;
        for (int i = 0; i < items.Length; i++)
        {
            var bounds = items[i].Bounds;
            if (!lens.Frames(bounds))
                continue;

            float distance = Vector3.Distance(lens.Eye, Vector3.ClampNative(lens.Eye, bounds.Min, bounds.Max));
            if (items[i].Size * lens.FocalLength > distance * LeastPixels)
                (m_Order[count], m_Distances[count++]) = (i, distance);
        }

        m_Distances.AsSpan(0, count).Sort(m_Order.AsSpan(0, count));
        for (int i = 0; i < count; i++)
            Consider(items[m_Order[i]], lens.FocalLength / MathF.Max(m_Distances[i], Lens.Near));
    }

    /// <summary>Whether any of a box shows, after <see cref="Look"/>.</summary>
    public bool Sees(in Bounds bounds) => m_Lens.Frames(bounds) && !m_Occlusion.Hides(m_Lens.Project(bounds));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Consider(Item item, float pixelsPerMetre)
    {
        var area = m_Lens.Project(item.Bounds);
        if (m_Occlusion.Hides(area))
            return;

        var shape = item.Shape.SeenAt(item.Size * pixelsPerMetre * m_Quality.Detail);
        var eye = item.ToLocal(m_Lens.Eye);
        var list = item.IsOutlined ? Outlined : Seen;
        if (item.IsOutlined)
            OutlinedArea = OutlinedArea.Including(area);

        if (item.Renderer.Override is { } paint)
        {
            foreach (var patch in shape.Patches)
                list[materials.Of(paint.Finish)].Add(patch, item.Pose, eye, GpuVertex.Pack(paint.Color, paint.Finish));
            return;
        }

        AddOccluders(shape, item.Pose * m_Lens.ToClip, eye, LeastOccluderPixels / (pixelsPerMetre * pixelsPerMetre));
        foreach (var patch in shape.Patches)
        {
            if (item.Size >= LargeSize && !Sees(patch.Bounds.Transformed(item.Pose)))
                continue;

            var batch = list[patch.Material, LightFor(item, patch)];
            int first = batch.Vertices.Length;
            batch.Add(patch, item.Pose, eye);
            if (item.RecessLight is { } light)
                batch.Darken(first, light);
        }
    }

    private LightMode LightFor(Item item, Patch patch)
    {
        if (item.Size < m_Quality.SmallThing || !patch.Material.IsSolid)
            return LightMode.Corners;

        bool averted = patch.Facing != Vector3.Zero
            && Vector3.Dot(Vector3.TransformNormal(patch.Facing, item.Pose), m_Sunward) <= 0;
        return averted ? LightMode.Sunless : LightMode.Pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddOccluders(Shape shape, in Matrix4x4 toClip, Vector4 eye, float leastArea)
    {
        float leastSpread = LeastOccluderPixels / (m_Lens.FocalLength * m_Lens.FocalLength);
        foreach (ref readonly var face in shape.Occluders.AsSpan())
        {
            if (face.Area < leastArea)
                return;

            // The solid angle that the face takes up, which is negative from behind.
            float distance = Vector3.Distance((face.A + face.C) / 2, eye.AsVector3());
            if (face.Area * Vector4.Dot(face.Plane, eye) > leastSpread * distance * distance * distance)
                m_Occlusion.Add(face, toClip);
        }
    }
}
