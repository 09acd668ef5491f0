/*
 * Builds an OpenGL program from embedded shader text and sets its uniforms. The constructor puts a
 * define for each option and the lamp count ahead of the common and named sources, then compiles
 * that one text twice, as vertex and as fragment stage, and links it. A compile or link failure
 * throws with the driver's log. Afterwards each setter goes through Find, which asks the driver
 * for a name's location once.
 */
namespace Tavro.Desktop;

/// <summary>One of the files in Shaders/, compiled. Its setters act on the program in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    /// <summary>
    /// Also keeps the -1 given for a name the linked program doesn't use; OpenGL ignores a uniform
    /// set there, so callers may set names that an option left out.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="lamps">The number of lamps, a constant of the program, so that a software renderer unrolls their sum.</param>
    public ShaderProgram(GL gl, string name, ShaderOptions options, int lamps = 0)
    {
        (_gl, Handle) = (gl, gl.CreateProgram());
        var source = "";
        // A flags enum prints as its names, so Lit | Textured gives "Lit, Textured" and defines
        // LIT and TEXTURED. With no options it defines NONE.
        foreach (var option in options.ToString().Split(", "))
            source += $"#define {option.ToUpperInvariant()}\n";
        if (lamps > 0)
            source += $"#define LAMP_COUNT {lamps}\n";
        source += Read("common") + Read(name);

        // The version must come before the defines, as GLSL allows nothing but comments and blank
        // space ahead of it.
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n{source}");
        Attach(ShaderType.FragmentShader, $"#version 330 core\n{source}");
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} ({options}): {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Set(string name, int value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), 1, (float*)&value);

    /// <summary>
    /// Sent untransposed, the rows of the matrix become GLSL's columns, so matrix * vector there
    /// matches .NET's vector * matrix.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private int Find(string name) =>
        _locations.TryGetValue(name, out var found) ? found : _locations[name] = _gl.GetUniformLocation(Handle, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{stage}: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(Handle, shader);
        // Only marks it for deletion: OpenGL keeps an attached shader until it is detached or its
        // program is deleted.
        _gl.DeleteShader(shader);
    }
}
