/*
 * Builds one OpenGL program from two embedded sources and sets its uniforms by name. The
 * constructor compiles and links, and throws with the driver's log if either fails. Use must come
 * before Set, because a uniform goes to whichever program is in use, not to the one this object
 * holds.
 */
using Silk.NET.OpenGL;

namespace GateDash.Desktop;

/// <summary>A vertex and a fragment shader from the embedded sources, each preceded by the shared <c>air.glsl</c>.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Filled on first use by Location. An unknown name is kept as -1, which OpenGL ignores when
    /// setting.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Matrix4x4 stores rows for row vectors; OpenGL reads them as columns, which suits a shader
    /// that multiplies matrix by column vector, so nothing is transposed.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, transpose: false, &value.M11);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string file)
    {
        uint shader = gl.CreateShader(type);
        // The version line has to come first. The line directive restarts the count after the
        // shared source, so compile errors give lines of the file itself.
        gl.ShaderSource(shader, $"#version 330 core\n{Source("air.glsl")}\n#line 1\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
