using LarderLane.Desktop.Rendering.Geometry;
using LarderLane.Desktop.Rendering.Gpu;
using LarderLane.Desktop.Rendering.Lighting;
using LarderLane.Desktop.Rendering.Passes;
using LarderLane.Desktop.Rendering.Pictures;
using LarderLane.Desktop.Rendering.Profiling;
using LarderLane.Desktop.Rendering.Visibility;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering;

/// <summary>
/// Draws a stage in three steps: <see cref="Survey"/>, <see cref="Draw"/> and <see cref="Finish"/>. The first needs
/// only the processor, so it may run while the graphics device still draws the frame before.
/// </summary>
internal sealed class StageRenderer
{
    private const float SunLeap = 0.2f;

    private readonly GL m_Gl;
    private readonly PictureTextures m_Pictures;
    private readonly StageItems m_Items;
    private readonly Sight m_Sight;
    private readonly Sight m_ProbeSight;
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
    private Quality m_Quality;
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
        m_ProbeSight = new Sight(materials);
        m_Flats = new Flats(m_Pictures, materials);
        m_LightMap = new LightMap(gl);
        m_SunShadow = new SunShadow(gl, stream, materials, size: software ? 2048 : 4096, slices: software ? 32 : 8);
        m_Reflections = new Reflections(gl, DrawForProbe);
        m_Surfaces = new SurfacePass(gl, stream);
        m_Sky = new SkyPass(gl, stream);
        m_Screens = new ScreenPass(gl, stream);
        m_Flare = new FlarePass(gl, stream);
        m_Finish = new FinishPass(gl, stream, multisampled: !software);
    }

    /// <summary>Null unless a bench asks where the time goes.</summary>
    public FrameProfile? Profile { get; set; }

    /// <summary>Has the next frame do at once all the work that is otherwise spread over many.</summary>
    public void CatchUp() => m_Behind = true;

    /// <summary>Finds what can be seen.</summary>
    public void Survey(Stage stage, Vector2 size, int qualityLevel)
    {
        var view = stage.View;
        var lens = new Lens(view.Position, view.Rotation, view.FocalLength(size), size);
        m_Behind |= m_Items.Follow(stage);
        Profile?.Mark(FrameStage.Items);
        m_Quality = Quality.Of(qualityLevel);
        var lastToSun = m_Frame.ToSun;
        Atmosphere.Describe(stage.Daylight, ref m_Frame);

        // When night turns into morning at once, last evening's shadows would let the sun in through the roof.
        m_Behind |= Vector4.Distance(lastToSun, m_Frame.ToSun) > SunLeap;

        m_Sight.Look(lens, m_Items.All, m_Quality, m_Frame.Sunward);
        Profile?.Mark(FrameStage.Sight);
        m_Flats.AddDecals(stage, m_Sight);
        m_Flats.AddSoftShadows(stage, m_Sight);
        m_Flats.AddHalos(stage, m_Sight, m_Frame.Night);
        Profile?.Mark(FrameStage.Flats);
        m_Screens.GatherWorldScreens(stage, m_Sight);
        m_Pictures.EndFrame();
        Profile?.Mark(FrameStage.WorldScreens);
    }

    /// <summary>Sets the graphics device to work on the 3D picture, and meanwhile paints the overlay.</summary>
    public void Draw(Stage stage)
    {
        var lens = m_Sight.Lens;
        m_LightMap.Update(stage, m_Behind, ref m_Frame);
        Profile?.Mark(FrameStage.LightMap, m_Gl);
        m_SunShadow.Update(m_Items, lens.Eye, m_Quality, m_Behind, ref m_Frame);
        Profile?.Mark(FrameStage.SunShadow, m_Gl);
        m_Reflections.Update(stage.Probe, m_Behind);
        Profile?.Mark(FrameStage.Reflections, m_Gl);
        m_Behind = false;

        m_Finish.Begin(lens.Size, m_Sight.OutlinedArea, stage.OutlineColor);
        DrawSolids(m_Sight);
        Profile?.Mark(FrameStage.Solids, m_Gl);
        m_Screens.DrawWorldScreens();
        m_Surfaces.DrawSeeThrough(m_Sight.Seen);
        m_Surfaces.DrawSeeThrough(m_Sight.Outlined);
        Profile?.Mark(FrameStage.SeeThrough, m_Gl);
        m_Flare.Draw(stage.Daylight, lens);
        m_Gl.Flush();
        Profile?.Mark(FrameStage.Flare, m_Gl);

        m_Screens.GatherOverlay(stage.Overlay, lens.Size);
        Profile?.Mark(FrameStage.Overlay);
    }

    /// <summary>Brings what was last drawn to the window.</summary>
    public void Finish()
    {
        m_Finish.End();
        m_Screens.DrawOverlay();
    }

    private void DrawForProbe(Lens lens)
    {
        m_ProbeSight.Look(lens, m_Items.All, m_Quality, m_Frame.Sunward);
        DrawSolids(m_ProbeSight);
    }

    private void DrawSolids(Sight sight)
    {
        m_Frame.ToClip = sight.Lens.ToClip;
        m_Frame.Eye = new(sight.Lens.Eye, 1);
        m_Gl.BufferData<FrameData>(BufferTargetARB.UniformBuffer, [m_Frame], BufferUsageARB.StreamDraw);
        m_Gl.DrawSolid();
        m_Gl.Clear(ClearBufferMask.DepthBufferBit);

        m_Surfaces.DrawSolid(sight.Outlined, outlined: true);
        m_Surfaces.DrawSolid(sight.Seen, outlined: false);
        m_Sky.Draw(sight.Lens);
    }
}
