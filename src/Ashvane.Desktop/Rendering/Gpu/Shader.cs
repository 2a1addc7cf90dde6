/*
 * Builds an OpenGL program from embedded sources and sets its uniforms by name. Construction
 * compiles both stages, links them and points the samplers at their texture units, throwing with
 * the driver's log if a stage or the link fails. The setters write to whichever program is in use,
 * so call Use before them. Values stay in the program until they are set again.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>A program made of files in the Shaders folder. Setting a uniform that it lacks does nothing.</summary>
sealed unsafe class Shader
{
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Compares names by reference, which spares hashing their letters. A literal is the same
    /// object at each call; an equal name built at run time merely costs another lookup.
    /// </summary>
    readonly Dictionary<string, int> places = new(ReferenceEqualityComparer.Instance);

    public Shader(Gpu gpu, string[] vertexFiles, string[] fragmentFiles, params IEnumerable<string> defines)
        : this(gpu, vertexFiles[^1], Join(defines, vertexFiles), Join(defines, fragmentFiles))
    {
    }

    public Shader(Gpu gpu, string name, string vertexSource, string fragmentSource)
    {
        gl = gpu.Gl;
        gpu.CountProgram();
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name} does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        // Each sampler is named after its slot, and the slot's number serves as its texture unit.
        foreach (var slot in Enum.GetValues<TextureSlot>()) Set($"u{slot}", (int)slot);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(PlaceOf(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(PlaceOf(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(PlaceOf(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(PlaceOf(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values) => gl.Uniform4(PlaceOf(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Numerics stores rows and OpenGL reads columns, so passing the memory untransposed turns
    /// row-vector matrices into the column-vector form.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(PlaceOf(name), 1, false, (float*)&value);

    static string Join(IEnumerable<string> defines, string[] files) =>
        string.Concat(defines.Select(define => $"#define {define}\n").Concat(files.Select(Read)));

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A missing uniform gives -1, which is remembered too and which OpenGL ignores when set.
    /// </summary>
    int PlaceOf(string name) => places.TryGetValue(name, out int place) ? place : places[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        uint stage = gl.CreateShader(type);
        // The version must come before all else in GLSL, so it goes ahead of the defines that Join
        // puts first.
        gl.ShaderSource(stage, "#version 330 core\n" + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(stage)}");

        gl.AttachShader(handle, stage);
        // Only marks the stage for deletion; it lives on while attached to the program.
        gl.DeleteShader(stage);
    }
}
