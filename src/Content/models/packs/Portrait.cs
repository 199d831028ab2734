/*
 * Draws a model as a flat picture with Skia alone. Of wraps the work in a lazy image, so Paint
 * runs at the first drawing and later drawings reuse its result. Paint turns the vertices, drops
 * the triangles that look away, sorts the rest by depth, and draws them with the mesh's own
 * picture as texture and a shade at each corner. There is no depth buffer, so the sorting alone
 * decides what hides what.
 */
using SkiaSharp;

namespace LarderLane.Content.Models.Packs;

/// <summary>Pictures of small models, without the renderer. Faces are painted from the back to the front.</summary>
public static class Portrait
{
    private const int Pixels = 128;

    /// <summary>Triangles have no soft edges, so they are painted larger and then scaled down.</summary>
    private const int PaintedPixels = 512;

    private const int KeptPixels = PaintedPixels / 2;

    /// <summary>
    /// Compared with normals that are already turned, so the light stays fixed to the viewer
    /// whatever the yaw and pitch.
    /// </summary>
    private static readonly Vector3 s_ToLight = Vector3.Normalize(new(0.35f, 0.45f, 0.8f));
    private static readonly SKSamplingOptions s_Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The model seen from its front, turned and tipped toward the viewer by so many degrees.</summary>
    public static Picture Of(Model model, float yaw, float pitch)
    {
        // The left matrix acts first: the model turns about its own upright axis and is then
        // tipped. Swapped, the yaw would swing a tipped model sideways.
        Lazy<SKImage> image = new(() => Paint(model, Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(pitch))));
        return new(Pixels, Pixels, canvas => canvas.DrawImage(image.Value, new SKRect(0, 0, Pixels, Pixels), s_Smooth));
    }

    private static SKImage Paint(Model model, Matrix4x4 turn)
    {
        // Throws unless the model has exactly one mesh, since one texture serves the whole
        // drawing.
        var mesh = model.Meshes.Single();
        Vertex[] turned = [.. mesh.Vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, turn),
            Normal = Vector3.TransformNormal(vertex.Normal, turn),
        })];
        var bounds = turned.Aggregate(Bounds.Empty, (sum, vertex) => sum.Including(vertex.Position));
        // The longer side fills 96 percent of the canvas: a model 0.1 wide and 0.3 high gets about
        // 1638 pixels per unit, which leaves some 10 pixels free above and below.
        float scale = PaintedPixels * 0.96f / MathF.Max(bounds.Size.X, bounds.Size.Y);
        // A larger Z is nearer to the viewer, so it must come later to be painted on top.
        Vertex[] corners = [.. mesh.Indices.Select(index => turned[index]).Chunk(3)
            .Where(face => FacesViewer(face[0].Position, face[1].Position, face[2].Position))
            .OrderBy(face => face.Sum(corner => corner.Position.Z))
            .SelectMany(face => face)];

        using var skin = SKSurface.Create(new SKImageInfo(KeptPixels, KeptPixels));
        mesh.Picture!.Draw(skin.Canvas, new(0, 0, KeptPixels, KeptPixels));
        using var texture = skin.Snapshot();
        using var shader = texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, s_Smooth);
        using var paint = new SKPaint { Shader = shader };
        // Subtracting from the centre flips both axes. Y flips because the canvas counts downward;
        // X flips because PackNet runs the front's picture toward smaller X, and labels would
        // otherwise read mirrored.
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles,
            [.. corners.Select(corner => (bounds.Center - corner.Position) * scale)
                .Select(at => new SKPoint(at.X, at.Y))],
            [.. corners.Select(corner => new SKPoint(corner.Uv.X * KeptPixels, corner.Uv.Y * KeptPixels))],
            [.. corners.Select(corner => (SKColor)Color.White.Darker(Shade(corner.Normal)))]);

        using var surface = SKSurface.Create(new SKImageInfo(PaintedPixels, PaintedPixels));
        surface.Canvas.Translate(PaintedPixels / 2f, PaintedPixels / 2f);
        surface.Canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        using var large = surface.Snapshot();
        using var small = SKSurface.Create(new SKImageInfo(KeptPixels, KeptPixels));
        small.Canvas.DrawImage(large, new SKRect(0, 0, KeptPixels, KeptPixels), s_Smooth);
        return small.Snapshot();
    }

    /// <summary>
    /// The order of the corners decides: (0,0), (1,0), (0,1) gives 1 and is kept, the reverse gives
    /// -1 and is dropped. Triangles seen edge-on give 0 and are dropped too.
    /// </summary>
    private static bool FacesViewer(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z > 0;

    /// <summary>
    /// Expects a unit normal. A dot product of 0.85 or more gives no darkening, 0 gives 0.255, and
    /// -0.15 or less gives the full 0.3.
    /// </summary>
    private static float Shade(Vector3 normal) => 0.3f * Math.Clamp(0.85f - Vector3.Dot(normal, s_ToLight), 0, 1);
}
