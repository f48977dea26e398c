/*
 * Builds a program from two embedded sources, with includes pasted in and the chosen features
 * defined ahead of them, and throws with the driver's log if compiling or linking fails. The Set
 * methods write to whichever program is in use, so this one must be made current first.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>A linked pair of the embedded <c>name.vert</c> and <c>name.frag</c>.</summary>
internal sealed unsafe partial class ShaderProgram
{
    private readonly GL _gl;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        // None drops out because it shares no bit with anything. Lit with SoleLayer yields LIT and
        // SOLELAYER.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // GLSL wants the version before all else, so the source files must not state their own.
        var header = "#version 330 core\n" + string.Concat(defines);
        Attach(ShaderType.VertexShader, header + Read(name + ".vert"));
        Attach(ShaderType.FragmentShader, header + Read(name + ".frag"));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader did not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent untransposed, so the matrix's rows become GLSL's columns and shaders multiply with the
    /// vector on the right.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, Vector3[] values)
    {
        fixed (Vector3* first = values)
            _gl.Uniform3(Locate(name), (uint)values.Length, (float*)first);
    }

    private int Locate(string name)
    {
        // A name the linked program does not use gives -1, which is remembered as well; OpenGL
        // ignores writes to it.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(Handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(Handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files are expanded by the same method, so includes may nest but must not form a
        // circle.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    /// <summary>
    /// Takes the name up to the next white space exactly as written, so it must equal the
    /// resource's name, without quotes.
    /// </summary>
    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();
}
