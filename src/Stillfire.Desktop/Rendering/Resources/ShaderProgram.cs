/*
 * Builds a program from an embedded text resource and sets its uniforms. The constructor expands
 * the includes, compiles the same text once for each stage and links the two, throwing with the
 * driver's log if a step fails. Setters write to whichever program is in use, so Use must come
 * before them.
 */
namespace Stillfire.Desktop.Rendering;

/// <summary>
/// A program built from one file of the Shaders folder, which holds both stages under <c>#ifdef VERTEX</c> and
/// <c>#ifdef FRAGMENT</c> and may <c>#include</c> others.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string Include = "#include ";

    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Asking the driver for a location on every call would be slow, so each answer is kept, even
    /// the -1 for a name the program lacks, which the driver ignores when it is written to.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string file, params string[] defines)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        // The names go ahead of the file's text so that its conditions see them. One may carry a
        // value: "SIZE 16" becomes "#define SIZE 16".
        var source = string.Concat(defines.Select(name => $"#define {name}\n")) + Read(file);
        Attach(ShaderType.VertexShader, "VERTEX", source, file);
        Attach(ShaderType.FragmentShader, "FRAGMENT", source, file);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    /// <summary>Makes it the program that draws, and that the setters write to.</summary>
    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    public void Set(string uniform, int value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(Locate(uniform), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// System.Numerics stores rows for vectors multiplied from the left, and GLSL reads the same
    /// floats as columns for vectors multiplied from the right. The two differences cancel out, so
    /// nothing is transposed.
    /// </summary>
    public void Set(string uniform, params ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            _gl.UniformMatrix4(Locate(uniform), (uint)values.Length, false, (float*)first);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// Replaces each include line with the whole text of the named resource, whose own includes are
    /// expanded in the same way. The directive must begin its line, and files must not include each
    /// other in a circle, as nothing ends the recursion. Trimming also drops the carriage return
    /// that splitting at line feeds leaves behind.
    /// </summary>
    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
                ?? throw new FileNotFoundException(null, file)
        );
        var lines = reader.ReadToEnd().Split('\n');
        return string.Join(
            '\n',
            lines.Select(line =>
                line.StartsWith(Include, StringComparison.Ordinal) ? Read(line[Include.Length..].Trim()) : line
            )
        );
    }

    private void Attach(ShaderType type, string stage, string source, string file)
    {
        var shader = _gl.CreateShader(type);
        // The version has to be the first directive in a shader, so the defines can only follow
        // it.
        _gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion here, and goes when the program does.
        _gl.DeleteShader(shader);
    }

    private int Locate(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
            _locations[uniform] = location = _gl.GetUniformLocation(_handle, uniform);
        return location;
    }
}
