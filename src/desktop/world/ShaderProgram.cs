/*
 * Compiles and links two shader sources, then sets their uniforms by name. Construction either
 * yields a linked program or throws a StartupException with the driver's log. The Set methods
 * write to whichever program is current, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Pebblemarch.Desktop;

/// <summary>A linked pair of shaders. Setting a uniform needs it to be in use.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Remembers the driver's answer for each name, including the -1 for a uniform that the program
    /// lacks, which OpenGL ignores when set. That lets MeshPass set one list of uniforms on
    /// different programs.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException("the graphics driver cannot link a shader.", detail: gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The rows go out untransposed and OpenGL reads them as columns, so a shader writes matrix *
    /// vector where the C# code multiplies a row vector by the matrix.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // The version must be the first line, so sources must not bring their own.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException("the graphics driver cannot compile a shader.", detail: gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // The driver keeps an attached shader until the program itself is deleted.
        gl.DeleteShader(shader);
    }
}
