using LarderLane.Desktop.Rendering.Geometry;
using LarderLane.Desktop.Rendering.Gpu;
using LarderLane.Desktop.Rendering.Pictures;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace LarderLane.Desktop.Rendering;

/// <summary>Draws a stage.</summary>
internal sealed class StageRenderer(GL gl, bool software)
{
    private readonly ShaderProgram[] m_Programs = [.. Enum.GetNames<Shading>()
        .Select(name => new ShaderProgram(gl, "surface", name.ToUpperInvariant()))];
    private readonly ShaderProgram m_Quad = new(gl, "quad");
    private readonly SurfaceTextures m_Surfaces = new(gl, mipmapped: true);
    private readonly Dictionary<Model, GpuMesh[]> m_Models = [];
    private readonly Dictionary<Picture, GpuTexture> m_Pictures = [];
    private readonly Model m_Card = new ModelBuilder().Quad(Vector2.One, default, new Picture(1, 1, _ => { })).Build();
    private readonly uint m_Frame = gl.GenBuffer();

    public void CatchUp() => _ = software;

    public void Draw(Stage stage, Vector2 size, int quality)
    {
        var (view, day) = (stage.View, stage.Daylight);
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(view.Rotation) * Matrix4x4.CreateTranslation(view.Position),
            out var toView);
        var m = toView * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(view.FieldOfView), size.X / size.Y, 0.05f, 300);
        static Vector4 Linear(Color c) => new(c.R * c.R, c.G * c.G, c.B * c.B, 1);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, m_Frame);
        gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, [m.X, m.Y, m.Z, m.W, new(view.Position, 1),
            new(day.SunRotation.Rotate(-Vector3.UnitZ), 0), new Vector4(1.2f, 1, 0.8f, 1) * day.SunIntensity,
            Linear(day.AmbientSky), Linear(day.AmbientEquator), Linear(day.AmbientGround)], BufferUsageARB.StreamDraw);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.DepthMask(true);
        gl.ClearColor(day.SkyTint.R, day.SkyTint.G, day.SkyTint.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var shading in Enum.GetValues<Shading>())
        {
            if (shading == Shading.Veil)
                DrawScreens(stage, size, m);
            gl.DepthMask(shading <= Shading.Cutout);
            var program = m_Programs[(int)shading].Use();
            foreach (var renderer in stage.Renderers)
            {
                foreach (var mesh in Meshes(renderer.Model))
                {
                    var paint = renderer.Override;
                    if (shading != (paint is { } p ? Material.ShadingOf(p.Finish, false) : mesh.Material.Shading))
                        continue;
                    var c = paint is { } q ? Material.Mark(q.Color, q.Finish) : new Color(-1, 0, 0);
                    program.Set("uPaint", new Vector4(c.R, c.G, c.B, c.A));
                    mesh.Material.Texture?.Bind();
                    mesh.Draw([renderer.Node.WorldMatrix]);
                }
            }

            program.Set("uPaint", -Vector4.One);
            foreach (var decal in stage.Decals.Where(decal => shading == Shading.Decal && decal.Picture is not null))
            {
                var card = Meshes(m_Card)[0];
                Texture(decal.Picture!).Bind();
                card.Draw([Matrix4x4.CreateScale(new Vector3(decal.Size, 1)) * decal.Node.WorldMatrix]);
            }
        }

        gl.Disable(EnableCap.DepthTest);
        List<ScreenQuad> quads = [];
        stage.Overlay?.Paint(size, quads);
        m_Quad.Use();
        foreach (var quad in quads.Where(quad => m_Surfaces.Bind(quad.Surface)))
        {
            m_Quad.Set("uAlpha", quad.Alpha);
            m_Quad.Set("uTransform", Matrix4x4.CreateScale(new Vector3(quad.Size, 1))
                * Matrix4x4.CreateTranslation(new(quad.Position, 0))
                * Matrix4x4.CreateOrthographicOffCenter(0, size.X, size.Y, 0, -1, 1));
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
        m_Surfaces.EndFrame();
    }

    private void DrawScreens(Stage stage, Vector2 size, Matrix4x4 viewProjection)
    {
        Meshes(m_Card)[0].Draw([]);
        m_Quad.Use().Set("uAlpha", 1);
        foreach (var screen in stage.Surfaces)
        {
            float distance = Vector3.Distance(screen.Node.Position, stage.View.Position);
            float width = MathF.Min(screen.Size.X * stage.View.FocalLength(size) / distance, 2560);
            if (!m_Surfaces.Bind(screen.Paint(width)))
                continue;
            m_Quad.Set("uTransform", Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0)
                * Matrix4x4.CreateScale(new Vector3(-screen.Size, 1)) * screen.Node.WorldMatrix * viewProjection);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
    }

    private GpuMesh[] Meshes(Model model) => m_Models.GetValueOrDefault(model) ?? (m_Models[model] =
    [
        .. model.Meshes.Select(mesh =>
        {
            var part = new Part(
                new(Material.ShadingOf(mesh.Finish, false), mesh.Picture is null ? null : Texture(mesh.Picture)));
            part.Indices.AddRange(mesh.Indices);
            part.Vertices.AddRange(mesh.Vertices.Select(v => new GpuVertex(v.Position, v.Normal,
                mesh.Picture is null ? GpuVertex.NoPicture : v.Uv,
                GpuVertex.Pack(Material.Mark(v.Color, mesh.Finish)))));
            if (mesh.Tiled)
            {
                part.Material.Texture?.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
                part.Material.Texture?.Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
            }
            return new GpuMesh(gl, part);
        }),
    ]);

    private GpuTexture Texture(Picture picture)
    {
        if (m_Pictures.TryGetValue(picture, out var texture))
            return texture;

        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Draw(canvas, bitmap.Info.Rect);
        texture = new(gl, picture.Width, picture.Height, GpuTexture.LevelsFor(picture.Width, picture.Height));
        texture.Upload(bitmap);
        texture.Shrink();
        return m_Pictures[picture] = texture;
    }
}
