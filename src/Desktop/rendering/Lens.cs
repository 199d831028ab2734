namespace LarderLane.Desktop.Rendering;

/// <summary>A view, with the size of the picture that is taken through it.</summary>
internal readonly struct Lens
{
    public const float Near = 0.06f;

    private const float Far = 400;

    // The four planes at the picture's edges, one in each column, and the same without signs.
    private readonly Matrix4x4 m_Edges;
    private readonly Matrix4x4 m_EdgeSpans;

    public Lens(Vector3 eye, Quaternion rotation, float focalLength, Vector2 size)
    {
        Eye = eye;
        Rotation = rotation;
        FocalLength = focalLength;
        Size = size;
        var scale = 2 * focalLength * Vector2.One / size;
        ToClip = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0,
                0, 0, (Far + Near) / (Far - Near), 1, 0, 0, -2 * Far * Near / (Far - Near), 0);
        m_Edges = ToClip * new Matrix4x4(1, -1, 0, 0, 0, 0, 1, -1, 0, 0, 0, 0, 1, 1, 1, 1);
        m_EdgeSpans = Matrix4x4.Create(Vector4.Abs(m_Edges.X), Vector4.Abs(m_Edges.Y), Vector4.Abs(m_Edges.Z), default);
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }

    /// <summary>The pixels that one metre covers at a distance of one metre.</summary>
    public float FocalLength { get; }

    public Vector2 Size { get; }

    /// <summary>From the world to OpenGL's clip space, where W is the depth in metres.</summary>
    public Matrix4x4 ToClip { get; }

    public bool Frames(in Bounds bounds) => Vector4.GreaterThanOrEqualAll(
        Vector4.Transform(bounds.Center, m_Edges) + Vector4.Transform(bounds.Size / 2, m_EdgeSpans), Vector4.Zero);

    /// <summary>How many pixels a length covers at a place.</summary>
    public float PixelsOf(float metres, Vector3 at) =>
        metres * FocalLength / MathF.Max(Vector3.Distance(at, Eye), Near);

    /// <summary>
    /// The part of the picture that a box covers, from -1 to 1, and in Min.Z its nearest depth. One that
    /// reaches behind the lens covers everything.
    /// </summary>
    public Bounds Project(in Bounds bounds)
    {
        var (matrix, size) = (ToClip, bounds.Size);
        var origin = Vector4.Transform(bounds.Min, matrix);
        var (x, y, z) = (matrix.X * size.X, matrix.Y * size.Y, matrix.Z * size.Z);
        float nearest = origin.W + MathF.Min(x.W, 0) + MathF.Min(y.W, 0) + MathF.Min(z.W, 0);
        if (nearest < Near)
            return new(new(-1, -1, 0), new(1, 1, Far));

        var (min, max) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        foreach (var low in (ReadOnlySpan<Vector4>)[origin, origin + x, origin + z, origin + x + z])
        {
            var (a, b) = (low / low.W, (low + y) / (low.W + y.W));
            min = Vector4.MinNative(min, Vector4.MinNative(a, b));
            max = Vector4.MaxNative(max, Vector4.MaxNative(a, b));
        }
        return new(new(min.X, min.Y, nearest), new(max.X, max.Y, Far));
    }
}
