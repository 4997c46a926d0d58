/*
 * Wraps a GL framebuffer whose colours end up in a texture. Without multisampling, drawing goes
 * straight into that texture. With it, drawing goes into multisampled renderbuffers on a second
 * framebuffer, and Resolve must run after drawing and before the texture is read. Ensure keeps one
 * such buffer in a caller's field and replaces it when the size or sample count changes.
 */
using Silk.NET.OpenGL;

namespace Furlong.Desktop;

/// <summary>An off-screen picture with depth and stencil. A multisampled one reaches its texture through <see cref="Resolve"/>.</summary>
internal sealed class Framebuffer : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL _gl;
    private readonly uint _resolved;
    private readonly List<uint> _renderbuffers = [];

    public Framebuffer(GL gl, int width, int height, int samples = 0, bool hasDepth = true)
    {
        (_gl, Width, Height, Samples) = (gl, width, height, samples);
        Texture = new GpuTexture(gl, width, height, InternalFormat.Rgba8);
        // Both names mean the same framebuffer unless samples are asked for, in which case Handle
        // moves to a second one below.
        Handle = _resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, _resolved);
        gl.FramebufferTexture(Both, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
        if (samples > 0)
        {
            Handle = gl.GenFramebuffer();
            gl.BindFramebuffer(Both, Handle);
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        // Attach works on the framebuffer bound last, which is Handle in both cases, so depth has
        // the same sample count as the colours drawn with it.
        if (hasDepth)
            Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public uint Handle { get; }
    public GpuTexture Texture { get; }
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public Surface Surface => new(Handle, Width, Height);

    /// <summary>Gives the buffer in <paramref name="slot"/>, first replacing it when it is not of the kind wanted.</summary>
    public static Framebuffer Ensure(
        ref Framebuffer? slot,
        GL gl,
        int width,
        int height,
        int samples = 0,
        bool hasDepth = true
    )
    {
        // A replaced buffer is disposed, so a caller should not hold on to an earlier result
        // across calls.
        if (slot is not null && (slot.Width, slot.Height, slot.Samples) == (width, height, samples))
            return slot;
        slot?.Dispose();
        return slot = new Framebuffer(gl, width, height, samples, hasDepth);
    }

    /// <summary>
    /// Copies colours only; depth and stencil stay behind. Afterwards the read and draw targets are
    /// bound to different framebuffers, so the next pass has to bind its own.
    /// </summary>
    public void Resolve()
    {
        if (Samples == 0)
            return;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        const ClearBufferMask Colors = ClearBufferMask.ColorBufferBit;
        // Source and destination have equal size, so nothing is scaled and Nearest suffices.
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Colors, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_resolved);
        // Without samples Handle equals _resolved, which is already deleted.
        if (Samples > 0)
            _gl.DeleteFramebuffer(Handle);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    /// <summary>
    /// Adds a renderbuffer to the bound framebuffer and records it for Dispose. A sample count of 0
    /// gives ordinary single-sampled storage.
    /// </summary>
    private void Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(Target, buffer);
        _gl.RenderbufferStorageMultisample(Target, (uint)Samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(Both, attachment, Target, buffer);
    }
}
