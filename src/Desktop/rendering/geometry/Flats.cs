/*
 * Turns decals, soft shadows and lamp halos into single quads in the batches of a sight's draw
 * list. Each public method works out a middle and two half-edges, then hands them to Batch.AddQuad
 * on the batch whose material has the right shading. Decals and shadows are first tested against
 * the sight by the box from Around; halos are added without that test.
 */
using LarderLane.Desktop.Rendering.Pictures;
using LarderLane.Desktop.Rendering.Visibility;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>Adds a stage's decals, soft shadows and the halos of its lamps to what is seen.</summary>
internal sealed class Flats(PictureTextures pictures, Materials materials)
{
    private const float LeastDecalPixels = 3;
    private const float ShadowBlur = 0.22f;
    private const float ShadowFadeHeight = 1.2f;

    public void AddDecals(Stage stage, Sight sight)
    {
        ref readonly var lens = ref sight.Lens;
        foreach (var decal in stage.Decals)
        {
            var pose = stage.PoseOf(decal.Node);
            // A positive dot product means that the eye is on the side to which the pose's Z axis
            // points, so a decal seen edge-on or from behind is dropped.
            if (decal.Picture is null || Vector3.Dot(pose.Z.AsVector3(), lens.Eye - pose.Translation) <= 0)
                continue;

            // AddQuad wants steps from the middle, hence half the size. Both minus signs cancel in
            // its cross product, so the normal is that of X cross Y.
            var (right, down) = (pose.X.AsVector3() * decal.m_Size.X / -2, pose.Y.AsVector3() * decal.m_Size.Y / -2);
            float pixels = lens.PixelsOf(right.Length() * 2, pose.Translation);
            if (pixels < LeastDecalPixels || !sight.Sees(Around(pose.Translation, right, down)))
                continue;

            // Borrowed only after the tests above, so that a decal out of sight asks for no
            // picture.
            var cell = pictures.Borrow(decal.Picture, pixels);
            sight.Seen[materials.Of(Shading.Decal, cell.Texture)].AddQuad(
                pose.Translation, right, down, cell.Locate(Vector2.Zero), cell.Locate(Vector2.One), uint.MaxValue);
        }
    }

    public void AddSoftShadows(Stage stage, Sight sight)
    {
        var batch = sight.Seen[materials.Of(Shading.Shade)];
        foreach (var shadow in stage.Shadows)
        {
            var (position, scale) = (shadow.Node.Position, shadow.Node.Scale);
            // Fades evenly with height: full at 0, half at 0.6 and nothing at 1.2, above which it
            // turns negative and the shadow is skipped.
            float strength = shadow.Strength * (1 - position.Y / ShadowFadeHeight);
            var footprint = shadow.m_Size * new Vector2(scale.X, scale.Z);
            // The blur reaches out by 0.3 of each side, but by 0.22 at most. A footprint of 1 by
            // 0.4 gives a reach of 0.22 and 0.12, a half of 0.72 and 0.32, and so blur shares of
            // about 0.61 and 0.75.
            var reach = Vector2.Min(footprint * 0.3f, new(ShadowBlur));
            var half = footprint / 2 + reach;
            var ahead = shadow.Node.Forward.Flat().Normalized();
            var (right, down) = (new Vector3(ahead.Z, 0, -ahead.X) * half.X, -ahead * half.Y);
            // A raised thing still casts its shadow at 0.012, while one sunk to -0.3 casts it at
            // -0.288. The small lift keeps the quad out of the plane of the ground beneath it.
            var middle = position with { Y = MathF.Min(position.Y, 0) + 0.012f };
            if (strength <= 0 || !sight.Sees(Around(middle, right, down)))
                continue;

            // Red and green tell the shader what share of each side is blur.
            var blur = reach * 2 / half;
            // Veil is what makes Pack keep the strength as alpha; most other finishes would store
            // a fixed 0 or 1.
            uint color = GpuVertex.Pack(new Color(blur.X, blur.Y, 0, strength), Finish.Veil);
            batch.AddQuad(middle, right, down, -Vector2.One, Vector2.One, color);
        }
    }

    /// <param name="strength">From 0 by day to 1 at night.</param>
    public void AddHalos(Stage stage, Sight sight, float strength)
    {
        ref readonly var lens = ref sight.Lens;
        var batch = sight.Seen[materials.Of(Shading.Halo)];
        // Taken from the lens and not from the lamp, so that all halos share them and turn with
        // the view.
        var (right, down) = (lens.Rotation.Rotate(Vector3.UnitX), lens.Rotation.Rotate(-Vector3.UnitY));
        foreach (var lamp in stage.Lights)
        {
            if (strength <= 0 || lamp.HaloRadius <= 0)
                continue;

            // It hangs a little before its lamp, so that the lamp's own body does not cut through it.
            var middle = lamp.Node.Position + (lens.Eye - lamp.Node.Position).Normalized() * lamp.HaloRadius * 0.4f;
            batch.AddQuad(middle, right * lamp.HaloRadius, down * lamp.HaloRadius, -Vector2.One, Vector2.One,
                GpuVertex.Pack(lamp.Color.WithAlpha(strength), Finish.Veil));
        }
    }

    /// <summary>
    /// The absolute half-edges add up to half the box round a tilted quad, and doubling gives its
    /// whole size. The extra 0.02 keeps a quad that lies along an axis from having a box with no
    /// thickness.
    /// </summary>
    private static Bounds Around(Vector3 middle, Vector3 right, Vector3 down) =>
        Bounds.Around(middle, (Vector3.Abs(right) + Vector3.Abs(down)) * 2 + new Vector3(0.02f));
}
