using LarderLane.Desktop.Rendering.Geometry;
using LarderLane.Desktop.Rendering.Gpu;
using LarderLane.Desktop.Rendering.Lighting;
using LarderLane.Desktop.Rendering.Passes;
using LarderLane.Desktop.Rendering.Pictures;
using LarderLane.Desktop.Rendering.Visibility;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering;

/// <summary>Draws a stage into the window: first its light, then what can be seen, then what lies on top.</summary>
internal sealed class StageRenderer
{
    private readonly GL m_Gl;
    private readonly PictureTextures m_Pictures;
    private readonly StageItems m_Items;
    private readonly Sight m_Sight;
    private readonly Flats m_Flats;
    private readonly LightMap m_LightMap;
    private readonly SunShadow m_SunShadow;
    private readonly Reflections m_Reflections;
    private readonly SurfacePass m_Surfaces;
    private readonly SkyPass m_Sky;
    private readonly ScreenPass m_Screens;
    private readonly FlarePass m_Flare;
    private readonly FinishPass m_Finish;
    private FrameData m_Frame;
    private bool m_Behind;

    /// <param name="software">Whether the graphics device is the processor itself.</param>
    public StageRenderer(GL gl, bool software)
    {
        m_Gl = gl;
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        var stream = new TriangleStream(gl);
        m_Pictures = new PictureTextures(gl, software);
        var materials = new Materials(m_Pictures);
        m_Items = new StageItems(new ShapeLibrary(m_Pictures, materials));
        m_Sight = new Sight(materials);
        m_Flats = new Flats(m_Pictures, materials);
        m_LightMap = new LightMap(gl);
        m_SunShadow = new SunShadow(gl, stream, materials, size: software ? 2048 : 4096, slices: software ? 32 : 8);
        m_Reflections = new Reflections(gl, lens => DrawSolids(lens));
        m_Surfaces = new SurfacePass(gl, stream);
        m_Sky = new SkyPass(gl, stream);
        m_Screens = new ScreenPass(gl, stream);
        m_Flare = new FlarePass(gl, stream);
        m_Finish = new FinishPass(gl, stream, multisampled: !software);
    }

    /// <summary>Has the next frame do at once all the work that is otherwise spread over many.</summary>
    public void CatchUp() => m_Behind = true;

    public void Draw(Stage stage, Vector2 size, int qualityLevel)
    {
        var view = stage.View;
        var lens = new Lens(view.Position, view.Rotation, view.FocalLength(size), size);
        bool urgent = m_Items.Follow(stage) || m_Behind;
        m_Behind = false;

        Atmosphere.Describe(stage.Daylight, ref m_Frame);
        m_Sight.Quality = Quality.Of(qualityLevel);
        m_Sight.ToSun = m_Frame.SunLight.X > 0 ? m_Frame.ToSun.AsVector3() : Vector3.Zero;
        m_LightMap.Update(stage, urgent, ref m_Frame);
        m_SunShadow.Update(m_Items, lens.Eye, m_Sight.Quality, urgent, ref m_Frame);
        m_Reflections.Update(stage.Probe, urgent);

        m_Finish.Begin(size);
        DrawSolids(lens);
        m_Flats.AddDecals(stage, lens, m_Sight);
        m_Flats.AddSoftShadows(stage, m_Sight);
        m_Flats.AddHalos(stage, lens, m_Sight, m_Frame.Night);
        m_Screens.DrawWorldScreens(stage, lens, m_Sight);
        m_Surfaces.DrawSeeThrough(m_Sight.Seen);
        m_Surfaces.DrawSeeThrough(m_Sight.Outlined);

        m_Finish.End();
        m_Finish.DrawOutline(m_Sight.OutlinedArea, stage.OutlineColor);
        m_Flare.Draw(stage.Daylight, lens);
        m_Screens.DrawOverlay(stage.Overlay, size);
        m_Pictures.EndFrame();
    }

    private void DrawSolids(in Lens lens)
    {
        m_Frame.ToClip = lens.ToClip;
        m_Frame.Eye = new(lens.Eye, 1);
        m_Gl.BufferData<FrameData>(BufferTargetARB.UniformBuffer, [m_Frame], BufferUsageARB.StreamDraw);
        m_Gl.DrawSolid();
        m_Gl.Clear(ClearBufferMask.DepthBufferBit);

        m_Sight.Look(lens, m_Items.All);
        m_Surfaces.DrawSolid(m_Sight.Outlined, outlined: true);
        m_Surfaces.DrawSolid(m_Sight.Seen, outlined: false);
        m_Sky.Draw(lens);
    }
}
