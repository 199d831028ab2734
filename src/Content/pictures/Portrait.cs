using SkiaSharp;

namespace LarderLane.Content.Pictures;

/// <summary>Pictures of small models, without the renderer.</summary>
public static class Portrait
{
    private const int Pixels = 256;

    /// <summary>Triangles have no soft edges, so they are painted larger and then scaled down.</summary>
    private const int PaintedPixels = 2 * Pixels;

    private static readonly Vector3 s_ToLight = Vector3.Normalize(new(0.35f, 0.45f, 0.8f));
    private static readonly SKSamplingOptions s_Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The model seen from its front, turned and tipped toward the viewer by so many degrees.</summary>
    /// <param name="frame">What to show of the turned model, if not all of it.</param>
    public static Picture Of(Model model, float yaw, float pitch, Bounds? frame = null)
    {
        Lazy<SKImage> image = new(() => Paint(model, frame, Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(pitch))));
        return new(Pixels, Pixels, canvas => canvas.DrawImage(image.Value, new SKRect(0, 0, Pixels, Pixels), s_Smooth));
    }

    private static SKImage Paint(Model model, Bounds? frame, Matrix4x4 turn)
    {
        var bounds = frame ?? model.Meshes.SelectMany(mesh => mesh.Vertices)
            .Aggregate(Bounds.Empty, (sum, vertex) => sum.Including(Vector3.Transform(vertex.Position, turn)));
        float scale = PaintedPixels * (frame is null ? 0.96f : 1) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        Vertex OnSheet(Vertex vertex) => vertex with
        {
            Position = (bounds.Center - Vector3.Transform(vertex.Position, turn)) * scale + new Vector3(Pixels),
            Color = vertex.Color.Darker(Shade(Vector3.TransformNormal(vertex.Normal, turn))),
        };

        using var sheet = new DepthSheet(PaintedPixels);
        foreach (var mesh in model.Meshes.OrderBy(mesh => mesh.Finish == Finish.Glass))
            sheet.Draw([.. mesh.Indices.Select(index => OnSheet(mesh.Vertices[index]))], mesh.Picture);

        using var large = sheet.ToImage();
        using var small = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
        small.Canvas.DrawImage(large, new SKRect(0, 0, Pixels, Pixels), s_Smooth);
        return small.Snapshot();
    }

    private static float Shade(Vector3 normal) => 0.3f * Math.Clamp(0.85f - Vector3.Dot(normal, s_ToLight), 0, 1);
}
