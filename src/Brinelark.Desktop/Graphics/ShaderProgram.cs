/*
 * Compiles and links a vertex and a fragment shader from the assembly's embedded resources, and
 * sets their uniforms by name. A failure to compile or link throws a StartupException with the
 * driver's log. Call Use before Set, since OpenGL writes uniforms to the program in use.
 */
using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>A pair of shaders, NAME.vert and NAME.frag from the Shaders folder, compiled with some symbols defined.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string name, params string[] symbols)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        // GLSL wants the version ahead of everything else, so the symbols come after it and the
        // shader files must not state a version themselves.
        var header = "#version 330 core\n" + string.Concat(symbols.Select(symbol => $"#define {symbol}\n"));
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"the graphics driver cannot link the {name} shaders: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, int value) => _gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Find(uniform), value);

    public void Set(string uniform, Color value) => Set(uniform, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string uniform, Rect value) => Set(uniform, new Vector4(value.X, value.Y, value.Width, value.Height));

    /// <summary>
    /// The matrix goes over untransposed: System.Numerics stores rows for row vectors, which OpenGL
    /// reads as columns for column vectors, so matrix * vector in a shader matches
    /// Vector4.Transform.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Find(uniform), 1, false, &value.M11);

    /// <summary>
    /// A uniform that the program lacks is remembered as -1, which OpenGL silently ignores. That
    /// lets MeshPipeline set the same uniforms on every mix of features, but it also hides a
    /// misspelt name.
    /// </summary>
    private int Find(string uniform) =>
        _uniforms.TryGetValue(uniform, out var place) ? place : _uniforms[uniform] = _gl.GetUniformLocation(_handle, uniform);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"the graphics driver cannot compile {file}: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked here, and goes when the program does.
        _gl.DeleteShader(shader);
    }
}
