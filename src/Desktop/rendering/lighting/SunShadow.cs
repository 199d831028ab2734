/*
 * Keeps two depth maps of the scenery seen from the sun. Update draws slices of the casters into
 * m_Next, and after the last slice swaps it with m_Shown, which is the one that shaders read.
 * Begin fixes the matrix and the list of casters at slice 0, so that all slices of a map agree
 * although eye and sun move on meanwhile. The frame's ToSun and SunLight must be set before
 * Update, which fills in ToSunDepth.
 */
using LarderLane.Desktop.Rendering.Geometry;
using LarderLane.Desktop.Rendering.Gpu;
using LarderLane.Desktop.Rendering.Visibility;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Lighting;

/// <summary>
/// The depth of the scenery as the sun sees it. One map is in use while the next is drawn, a slice in each frame.
/// What moves is left out, and has a soft shadow instead.
/// </summary>
internal sealed class SunShadow(GL gl, TriangleStream stream, Materials materials, int size, int slices)
{
    private const float Reach = 30;
    private const float Height = 14;
    private const float LeastCasterSize = 1.2f;
    private const int FramesToSettle = 300;

    private readonly ShaderProgram m_Program = new(gl, "sun-depth");
    private readonly Batch m_Batch = new(materials.Of(Shading.Plain), LightMode.Corners);
    private readonly List<Item> m_Casters = [];
    private Map m_Shown = new(gl, size);
    private Map m_Next = new(gl, size);
    private int m_Slice;

    public void Update(StageItems items, Vector3 eye, Quality quality, bool urgent, ref FrameData frame)
    {
        // Drops a half-drawn map. Drawing all slices from zero then ends in exactly one swap.
        if (urgent)
            m_Slice = 0;
        // While the sun gives no light nothing is drawn, and the last map stays.
        for (int due = urgent ? slices : frame.SunLight.X > 0 ? quality.ShadowSlices : 0; due > 0; due--)
            DrawSlice(items, eye, frame.ToSun.AsVector3());

        m_Shown.Depth.Bind(TextureUnits.SunDepth);
        // Takes clip space, from -1 to 1, to the 0 to 1 of texture coordinates and depth.
        frame.ToSunDepth = m_Shown.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
    }

    /// <summary>The sun's view of the ground around a point. It stays put while the point moves a little.</summary>
    private static Matrix4x4 Frame(Vector3 eye, Vector3 toSun)
    {
        // Snaps to a grid of 8 units: an X of 11 gives 8, and 13 gives 16. Without it the shadow
        // edges would crawl with each step of the eye.
        var middle = Vector3.Round(eye.Flat() / 8) * 8;
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(-toSun)));
        var seen = new Bounds(new(-Reach, 0, -Reach), new(Reach, Height, Reach)).Transformed(toView);
        // Across, 30 units to either side fill the map. Upwards the scale fits the box as the sun
        // sees it, but never takes in more than 60 units, so a taller view is cut at its edges.
        return Matrix4x4.CreateTranslation(-middle) * toView * Matrix4x4.CreateTranslation(-seen.Center)
            * Matrix4x4.CreateScale(1 / Reach, 2 / MathF.Min(seen.Size.Y, 2 * Reach), 1 / (Reach * 3));
    }

    private void DrawSlice(StageItems items, Vector3 eye, Vector3 toSun)
    {
        m_Next.Target.Bind();
        gl.DrawSolid();
        if (m_Slice == 0)
            Begin(items, Frame(eye, toSun));

        m_Batch.Clear();
        // Multiplying before dividing shares out every caster once. Ten casters in four slices go
        // as 0-1, 2-4, 5-6 and 7-9; with fewer casters than slices some slices are empty.
        for (int i = m_Casters.Count * m_Slice / slices; i < m_Casters.Count * (m_Slice + 1) / slices; i++)
        {
            var item = m_Casters[i];
            foreach (var patch in item.Shape.Patches)
            {
                // Patches that end at or below 0.05 lie on the ground and would have next to
                // nothing to shade.
                if (patch.Material.IsSolid && patch.Bounds.Transformed(item.Pose).Max.Y > 0.05f)
                    m_Batch.Add(patch, item.Pose, eye: Vector4.Zero);
            }
        }

        m_Program.Use().Set("uTransform", m_Next.ToClip);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the depth away in proportion to the slope, so that lit surfaces do not shade
        // themselves.
        gl.PolygonOffset(1.5f, 0);
        stream.Draw(m_Batch);
        gl.Disable(EnableCap.PolygonOffsetFill);

        m_Slice = (m_Slice + 1) % slices;
        if (m_Slice == 0)
            (m_Shown, m_Next) = (m_Next, m_Shown);
    }

    private void Begin(StageItems items, in Matrix4x4 toClip)
    {
        gl.Clear(ClearBufferMask.DepthBufferBit);
        m_Next.ToClip = toClip;
        m_Casters.Clear();
        foreach (var item in items.All)
        {
            // Something that moved in frame 1000 casts again from frame 1301; a MovedAt of zero
            // counts as settled.
            bool settled = item.MovedAt == 0 || items.Frame - item.MovedAt > FramesToSettle;
            bool casts = item.Size > LeastCasterSize && settled && item.Renderer.Override is null;
            // Static items skip the tests of size, rest and override, but like the others must
            // touch the map's clip box.
            if ((casts || item.Renderer.Static) && item.Bounds.Transformed(toClip).Overlaps(new(new(-1), new(1))))
                m_Casters.Add(item);
        }
    }

    private sealed class Map
    {
        public Map(GL gl, int size)
        {
            Depth = new GpuTexture(gl, size, size, format: InternalFormat.DepthComponent16);
            // Sampling then returns the result of a depth comparison instead of the depth.
            Depth.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
            Target = new RenderTarget(gl, size, size).With(FramebufferAttachment.DepthAttachment, Depth.Handle);
            // These settings belong to the bound framebuffer, which is the new Target because With
            // has just bound it. It has no colour attachment to draw to or read from.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public GpuTexture Depth { get; }
        public RenderTarget Target { get; }
        public Matrix4x4 ToClip { get; set; }
    }
}
