/*
 * Paints a LightPlan into a texture when lamps or rooms have changed, and binds it in every
 * update. Update compares a fingerprint of the stage with the last one baked; Bake replaces the
 * texture and fills in the matching frame fields. Those are written only on a bake, so the caller
 * must keep the same FrameData from frame to frame.
 */
using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Lighting;

/// <summary>Keeps a stage's <see cref="LightPlan"/> on the graphics device as its lamps and rooms change.</summary>
internal sealed class LightMap(GL gl)
{
    private const int LeastFramesApart = 12;

    private GpuTexture m_Texture = new(gl, 1, 1);
    private (int Lamps, int Rooms) m_Baked;
    private int m_FramesSinceBake;

    public void Update(Stage stage, bool urgent, ref FrameData frame)
    {
        var wanted = Fingerprint(stage);
        // A lamp that moves all the time causes one bake in 12 frames at most; urgent skips both
        // the wait and the comparison.
        if (urgent || (++m_FramesSinceBake >= LeastFramesApart && wanted != m_Baked))
        {
            m_Baked = wanted;
            m_FramesSinceBake = 0;
            Bake(stage, ref frame);
        }
        m_Texture.Bind(TextureUnits.LightMap);
    }

    private static (int Lamps, int Rooms) Fingerprint(Stage stage)
    {
        // Only positions and bounds count. A change of a lamp's colour or range alone starts no
        // bake.
        var (lamps, rooms) = (0, 0);
        foreach (var lamp in stage.Lights)
            lamps = HashCode.Combine(lamps, lamp.Node.Position);
        foreach (var room in stage.Rooms)
            rooms = HashCode.Combine(rooms, room.m_Bounds);
        return (lamps, rooms);
    }

    /// <summary>
    /// A stage without lamps gets white.
    /// </summary>
    private static Vector4 ColorOf(Light? lamp) => Atmosphere.ToLight(lamp?.Color ?? Color.White);

    private void Bake(Stage stage, ref FrameData frame)
    {
        var plan = new LightPlan(stage.Rooms, stage.Lights);
        using var pixels = plan.Paint();
        m_Texture.Dispose();
        m_Texture = new GpuTexture(gl, pixels.Width, pixels.Height);
        m_Texture.Upload(pixels);

        frame.ToLightMap = plan.ToTexture;
        // Without rooms the ceiling is zero.
        frame.Ceiling = stage.Rooms.Select(room => room.m_Bounds.Max.Y).DefaultIfEmpty().Max();

        // The plan holds no colours: all lamps indoors share one, and all outdoors another.
        frame.IndoorLamps = ColorOf(stage.Lights.MaxBy(plan.IsIndoors));
        // False sorts before true, so this prefers an outdoor lamp and the line above an indoor
        // one. If all lamps are on one side, both colours come from there.
        frame.OutdoorLamps = ColorOf(stage.Lights.MinBy(plan.IsIndoors));
    }
}
