/*
 * Builds a linked program from an embedded GLSL resource and sets its uniforms. The constructor
 * reads the source with its includes, attaches both stages, links, and then ties the samplers to
 * their units. Set acts on whichever program is in use, so call Use before it; locations are
 * looked up once by name and kept in m_Locations.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Gpu;

/// <summary>
/// A program from one embedded file, which is compiled twice: with VERTEX defined, and with FRAGMENT. Its samplers
/// are tied by name to the units of <see cref="TextureUnits"/>.
/// </summary>
internal sealed partial class ShaderProgram
{
    private readonly GL m_Gl;
    private readonly uint m_Handle;
    private readonly Dictionary<string, int> m_Locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        m_Gl = gl;
        m_Handle = gl.CreateProgram();
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read(name);
        // One declaration serves both stages, because "varying" becomes "out" here and "in" for
        // the fragment stage.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define varying out\n" + source);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define varying in\n" + source);
        gl.LinkProgram(m_Handle);
        if (gl.GetProgram(m_Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(m_Handle)}");

        // Uniform calls write to the program in use. A sampler that the shader lacks has location
        // -1, which OpenGL ignores.
        Use();
        foreach (var unit in Enum.GetValues<TextureUnits>())
            gl.Uniform1(Location($"u{unit}"), (int)unit);
    }

    public ShaderProgram Use()
    {
        m_Gl.UseProgram(m_Handle);
        return this;
    }

    public void Set(string name, float value) => m_Gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => m_Gl.Uniform4(Location(name), value);

    /// <summary>
    /// Matrix4x4 stores rows for row vectors, which is the same memory layout as GLSL's columns for
    /// column vectors, so no transposing is needed.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) =>
        m_Gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        // Included text is expanded in the same way, so includes may nest but must not form a
        // circle.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\\.glsl\"")]
    private static partial Regex Include();

    private int Location(string name)
    {
        if (!m_Locations.TryGetValue(name, out int location))
            m_Locations[name] = location = m_Gl.GetUniformLocation(m_Handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = m_Gl.CreateShader(type);
        // GLSL wants the version ahead of everything else, hence it is added last and in front of
        // the defines.
        m_Gl.ShaderSource(shader, "#version 330 core\n" + source);
        m_Gl.CompileShader(shader);
        if (m_Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {m_Gl.GetShaderInfoLog(shader)}");

        m_Gl.AttachShader(m_Handle, shader);
        // An attached shader is only marked for deletion, and lives on as long as the program
        // holds it.
        m_Gl.DeleteShader(shader);
    }
}
