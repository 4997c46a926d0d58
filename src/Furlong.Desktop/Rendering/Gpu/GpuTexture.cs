/*
 * Wraps one OpenGL 2D texture, made either empty as a render target or filled from an engine
 * picture with mipmaps. Both public constructors go through the private one, which creates the
 * handle and leaves it bound, so the uploads and sampling calls that follow land on this texture.
 * Later binds choose a unit, and BindPicture also switches how mipmap levels are filtered.
 */
using Silk.NET.OpenGL;

namespace Furlong.Desktop;

internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL _gl;
    /// <summary>
    /// Mirrors the minify filter that the picture constructor sets, so that BindPicture can skip
    /// the driver call while nothing changes.
    /// </summary>
    private bool _blendsLevels = true;

    /// <summary>An empty texture to draw into.</summary>
    public GpuTexture(GL gl, int width, int height, InternalFormat format)
        : this(gl)
    {
        // Any format other than Rgba8 is taken as depth, so a new colour format needs its own case
        // here.
        bool isDepth = format != InternalFormat.Rgba8;
        var layout = isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        gl.TexImage2D(Target, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        // With compare mode on, sampling yields the result of a depth comparison instead of the
        // depth, and the linear filter softens it.
        if (isDepth)
            gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    public GpuTexture(Gpu gpu, Engine.Texture texture)
        : this(gpu.Gl)
    {
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        _gl.TexImage2D(
            Target,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels
        );
        _gl.GenerateMipmap(Target);
        SetSampling(GLEnum.LinearMipmapLinear, texture.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Ground is seen at a glancing angle. Without anisotropy a sharper level keeps its grain.
        if (gpu.HasAnisotropy)
            _gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, 8f);
        else
            _gl.TexParameter(Target, TextureParameterName.TextureLodBias, texture.Repeat ? -1f : -0.4f);
    }

    private GpuTexture(GL gl)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind(Shaders.PictureUnit);
    }

    public uint Handle { get; }

    public void Bind(uint unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        _gl.BindTexture(Target, Handle);
    }

    /// <param name="blendLevels">Doubles the cost in software, and only tiled ground shows the step without it.</param>
    public void BindPicture(bool blendLevels)
    {
        // The bind comes before the early return and the filter change, because TexParameter acts
        // on whatever texture is bound to the active unit.
        Bind(Shaders.PictureUnit);
        if (blendLevels == _blendsLevels)
            return;
        _blendsLevels = blendLevels;
        var minify = blendLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)minify);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void SetSampling(GLEnum minify, GLEnum wrap)
    {
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)minify);
        _gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
