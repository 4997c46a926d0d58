/*
 * Builds shader programs from embedded sources, one for each pair of kind and feature flags that a
 * draw asks for. Use looks the pair up, has Link compile it on the first request, makes it current
 * and uploads the caller's struct as raw rows. Link turns the flags into defines ahead of the
 * shared view source, then wires texture units and the view block once, since a program keeps
 * those settings.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Furlong.Desktop;

/// <summary>
/// The lower-case name picks the fragment source, so Surface reads surface.frag. Renaming a member
/// means renaming its resource too.
/// </summary>
internal enum ShaderKind
{
    Surface,
    Sky,
    Copy,
    Blur,
    Post,
}

/// <summary>Each becomes a define in upper snake case, so a draw pays only for what it uses.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Cutout = 1 << 1,
    Blended = 1 << 2,
    Unlit = 1 << 3,
    Glossy = 1 << 4,
    Shadowed = 1 << 5,
    Lamps = 1 << 6,
    Weathered = 1 << 7,
    Varied = 1 << 8,
    Instanced = 1 << 9,
    Animated = 1 << 10,
    DepthOnly = 1 << 11,
    Stars = 1 << 12,
    MotionBlur = 1 << 13,
    DepthOfField = 1 << 14,
    /// <summary>
    /// Link adds this flag itself from isSoftware, so callers need not pass it.
    /// </summary>
    Software = 1 << 15,
    FacesCamera = 1 << 16,
    SmoothEdges = 1 << 17,
    MarkEdges = 1 << 18,
    AboveHorizon = 1 << 19,
    Dithered = 1 << 20,
}

/// <summary>Compiles shader variants when they are first used. All share the view block and a <c>draw</c> array.</summary>
internal sealed class Shaders(GL gl, bool isSoftware)
{
    public const uint ViewBinding = 0;
    public const uint PictureUnit = 0;
    public const uint ShadowUnit = 1;
    public const uint BlurredUnit = 2;

    /// <summary>
    /// Software is missing from the key, which does no harm because isSoftware is fixed for the
    /// life of the instance. Draw is the location of the array.
    /// </summary>
    private readonly Dictionary<(ShaderKind, ShaderFeatures), (uint Program, int Draw)> _variants = [];

    /// <summary>Makes a variant current and fills its <c>draw</c> array from a struct of <see cref="Vector4"/> rows.</summary>
    public void Use<T>(ShaderKind kind, ShaderFeatures features, in T block)
        where T : unmanaged
    {
        if (!_variants.TryGetValue((kind, features), out var variant))
            _variants[(kind, features)] = variant = Link(kind, features);
        gl.UseProgram(variant.Program);
        // Uniform4 writes to the current program, so UseProgram must come first. The struct is
        // read as plain floats, four to a row, so its fields must follow the order the shader
        // expects.
        gl.Uniform4(variant.Draw, MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in block)));
    }

    private (uint Program, int Draw) Link(ShaderKind kind, ShaderFeatures features)
    {
        var defined = isSoftware ? features | ShaderFeatures.Software : features;
        // None has no bits, so the mask test drops it and no define is written for it.
        var defines = Enum.GetValues<ShaderFeatures>().Where(flag => (defined & flag) != 0).Select(Define);
        // The version has to stand first in GLSL. The last directive restarts line numbers, so
        // compile errors point at lines of the shader's own source.
        string header = $"#version 330 core\n{string.Concat(defines)}{Source("view.glsl")}\n#line 1\n";

        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, kind == ShaderKind.Surface ? "surface.vert" : "screen.vert");
        Attach(ShaderType.FragmentShader, $"{kind.ToString().ToLowerInvariant()}.frag");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{kind} ({features}) did not link: {gl.GetProgramInfoLog(program)}");

        // The sampler units are set on the current program. A variant that lacks one of these
        // samplers gets location -1, which OpenGL ignores.
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "picture"), (int)PictureUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "shadowMap"), (int)ShadowUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "blurred"), (int)BlurredUnit);
        // The index is uint.MaxValue when the linked variant has no active View block, and then
        // there is nothing to bind.
        if (gl.GetUniformBlockIndex(program, "View") is var view and not uint.MaxValue)
            gl.UniformBlockBinding(program, view, ViewBinding);
        return (program, gl.GetUniformLocation(program, "draw"));

        void Attach(ShaderType type, string file)
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, header + Source(file));
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"{file} ({features}): {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(program, shader);
            // An attached shader is only marked for deletion here and lives on until the program
            // lets go of it.
            gl.DeleteShader(shader);
        }
    }

    private static string Define(ShaderFeatures flag)
    {
        // An underscore goes before each capital but the first: DepthOfField becomes
        // DEPTH_OF_FIELD.
        var letters = flag.ToString().Select((letter, i) => i > 0 && char.IsUpper(letter) ? $"_{letter}" : $"{letter}");
        return $"#define {string.Concat(letters).ToUpperInvariant()}\n";
    }

    private static string Source(string file)
    {
        using var stream =
            typeof(Shaders).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return Utf8Text.Decode(bytes);
    }
}
