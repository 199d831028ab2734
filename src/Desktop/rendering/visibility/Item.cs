using LarderLane.Desktop.Rendering.Geometry;

namespace LarderLane.Desktop.Rendering.Visibility;

/// <summary>What is known of one renderer between frames.</summary>
internal sealed class Item(Renderer renderer)
{
    private Matrix4x4 m_Pose;
    private Matrix4x4 m_ToLocal;

    public Renderer Renderer => renderer;
    public Shape Shape { get; private set; } = null!;
    public ref readonly Matrix4x4 Pose => ref m_Pose;
    public Bounds Bounds { get; private set; }

    /// <summary>The diagonal of its box, in metres. It is 0 for what has shrunk to nothing.</summary>
    public float Size { get; private set; }

    /// <summary>The frame in which it last moved; 0 if it has stood still since the stage was first drawn.</summary>
    public long MovedAt { get; set; }

    /// <summary>The light in the recess that it stands in, if any.</summary>
    public Vector4? RecessLight { get; private set; }

    public int Index { get; set; }
    public bool IsStale { get; set; }
    public bool IsOutlined { get; set; }

    public Vector4 ToLocal(Vector3 point) => Vector4.Transform(point, m_ToLocal);

    public void Refresh(Shape shape, in Matrix4x4 pose)
    {
        Shape = shape;
        m_Pose = pose;
        IsStale = false;
        Bounds = shape.Bounds.Transformed(m_Pose);
        RecessLight = renderer.Node.GetInParents<Recess>()?.Light;
        Size = shape.Patches.Length > 0 && Matrix4x4.Invert(m_Pose, out m_ToLocal) ? Bounds.Size.Length() : 0;
    }
}
