/*
 * Turns embedded GLSL text into an OpenGL program and feeds its uniforms. The first Use runs Link,
 * which has Attach compile each stage from what Read returns; later calls only bind the program.
 * The Set overloads write to whichever program is bound, at places that Location looks up in this
 * one.
 */
using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// A program of embedded shader files; a stage may be several, parted by spaces. It is compiled when first used, so that a scene
/// waits only for the programs it draws with. Setting a uniform needs the shader to be in use.
/// </summary>
internal sealed class Shader(GL gl, string vertexFile, string fragmentFile, params string[] defines)
{
    private readonly Dictionary<string, int> locations = [];
    private uint program;

    public void Use()
    {
        if (program == 0)
        {
            CompileGate.BeforeFirstUse($"{vertexFile} {fragmentFile} {string.Join(' ', defines)}");
            Link();
        }

        gl.UseProgram(program);
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Several matrices fill a uniform array from its first element. They go untransposed: the
    /// translation in a Matrix4x4's fourth row lands in GLSL's fourth column, so shaders multiply
    /// matrix * vector.
    /// </summary>
    public unsafe void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
            gl.UniformMatrix4(Location(name), (uint)matrices.Length, transpose: false, (float*)first);
    }

    private static string Read(string file)
    {
        using var text = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return text.ReadToEnd();
    }

    /// <summary>
    /// A name the linked program doesn't use gives -1, which is remembered too, and OpenGL silently
    /// ignores values set there.
    /// </summary>
    private int Location(string name) => locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(program, name);

    private void Link()
    {
        program = gl.CreateProgram();
        // The version must come before all else in the source. A define of "SAMPLES 4" becomes the
        // line "#define SAMPLES 4", seen by both stages.
        string head = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, head, vertexFile);
        Attach(ShaderType.FragmentShader, head, fragmentFile);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(program)}");
    }

    private void Attach(ShaderType stage, string head, string file)
    {
        uint shader = gl.CreateShader(stage);
        // Files are joined in the order named, so a later one can use what an earlier one
        // declares.
        gl.ShaderSource(shader, head + string.Concat(file.Split(' ').Select(Read)));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; the driver keeps it while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }
}
