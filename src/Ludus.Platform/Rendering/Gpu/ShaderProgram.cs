/*
 * Builds one GPU program from an embedded GLSL resource by compiling the same text twice, with
 * different macros for the vertex and the fragment stage. Set acts on whichever program is in use,
 * so call Use first. Uniform locations are looked up by name once and then kept.
 */
using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>A program compiled from one file of the Shaders folder, which holds both of its stages.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        // The defines go ahead of the file's text: "SHADOWS" becomes the line "#define SHADOWS".
        // Compile puts #version before them, since GLSL wants it first.
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + reader.ReadToEnd();
        program = gl.CreateProgram();
        Compile(ShaderType.VertexShader, $"#define VERTEX\n#define PASSED out\n{source}", name);
        Compile(ShaderType.FragmentShader, $"#define PASSED in\n{source}", name);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new PlatformException($"The graphics driver could not link the shader \"{name}\": {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    /// <summary>
    /// System.Numerics stores rows and GL reads columns, so without a transpose its row-vector
    /// matrices suit GLSL's matrix * vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(program);

    /// <summary>
    /// A name the program lacks is kept as -1, which glUniform ignores.
    /// </summary>
    private int Locate(string name) => locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    private void Compile(ShaderType type, string source, string name)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new PlatformException($"The graphics driver could not compile the shader \"{name}\": {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // An attached shader is only marked here, and goes when the program is deleted.
        gl.DeleteShader(shader);
    }
}
