namespace Tavro.Desktop;

/// <summary>Something to draw into: a texture, or a buffer with several samples to a pixel for smooth edges.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const uint SmoothSamples = 4;

    private readonly GL _gl;
    private readonly List<uint> _buffers = [];

    /// <summary>Draws into the texture, which stays the caller's to free.</summary>
    public RenderTarget(GL gl, GpuTexture texture, bool hasDepth = false)
        : this(gl, texture.Width, texture.Height)
    {
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Handle, 0);
        if (hasDepth)
            AddBuffer(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples: 0);
    }

    private RenderTarget(GL gl, int width, int height)
    {
        (_gl, Handle, Area) = (gl, gl.GenFramebuffer(), new PixelArea(0, 0, width, height));
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
    }

    public uint Handle { get; }

    public PixelArea Area { get; }

    public static RenderTarget Smooth(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, width, height);
        target.AddBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8, SmoothSamples);
        target.AddBuffer(GLEnum.DepthAttachment, GLEnum.DepthComponent24, SmoothSamples);
        return target;
    }

    /// <summary>Copies the whole picture, merging the samples of each pixel.</summary>
    public void CopyTo(uint framebuffer, PixelArea to) => CopyTo(framebuffer, Area, to);

    /// <summary>Copies a part of the picture, merging the samples of each pixel.</summary>
    public void CopyTo(uint framebuffer, PixelArea from, PixelArea to)
    {
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        _gl.Scissor(to.X, to.Y, (uint)to.Width, (uint)to.Height);
        const ClearBufferMask Colors = ClearBufferMask.ColorBufferBit;
        _gl.BlitFramebuffer(from.X, from.Y, from.Right, from.Top, to.X, to.Y, to.Right, to.Top, Colors, GLEnum.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void AddBuffer(GLEnum attachment, GLEnum format, uint samples)
    {
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, _buffers[^1]);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Area.Width, (uint)Area.Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, _buffers[^1]);
    }
}
