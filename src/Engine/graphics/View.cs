namespace LarderLane.Engine.Graphics;

/// <summary>Where the picture is taken from. Pixels count from the window's top left.</summary>
public readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public static View Lerp(View a, View b, float t) => new(Vector3.Lerp(a.Position, b.Position, t),
        Quaternion.Slerp(a.Rotation, b.Rotation, t), float.Lerp(a.FieldOfView, b.FieldOfView, t));

    /// <summary>The pixel that shows a point, and in Z its depth, which is negative behind the viewer.</summary>
    public Vector3 ToPixel(Vector3 point, Vector2 windowSize)
    {
        var local = Rotation.Unrotate(point - Position);
        float scale = FocalLength(windowSize) / MathF.Max(MathF.Abs(local.Z), 1e-4f);
        return new(windowSize / 2 + new Vector2(local.X, -local.Y) * scale, local.Z);
    }

    /// <summary>Whether a ball may show in the picture. Near the edges it errs toward yes.</summary>
    public bool Sees(Vector3 center, float radius, Vector2 windowSize)
    {
        var local = Rotation.Unrotate(center - Position);
        var halfPicture = windowSize / 2 / FocalLength(windowSize) * (local.Z + radius) + new Vector2(radius);
        return local.Z > -radius && Vector2.LessThanAll(Vector2.Abs(local.AsVector2()), halfPicture);
    }

    /// <summary>The direction of the ray through a pixel.</summary>
    public Vector3 ThroughPixel(Vector2 pixel, Vector2 windowSize)
    {
        var offset = pixel - windowSize / 2;
        return Rotation.Rotate(new Vector3(offset.X, -offset.Y, FocalLength(windowSize)).Normalized());
    }

    /// <summary>
    /// The pixels that one metre covers at a distance of one metre. A window narrower than 16:9 loses nothing at the
    /// sides, and shows more above and below.
    /// </summary>
    public float FocalLength(Vector2 windowSize) =>
        MathF.Min(windowSize.Y, windowSize.X * 9 / 16) / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
