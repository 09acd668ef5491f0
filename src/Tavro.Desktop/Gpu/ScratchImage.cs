namespace Tavro.Desktop;

/// <summary>A texture that one pass draws into and the next one reads.</summary>
internal sealed class ScratchImage : GpuResource
{
    public ScratchImage(GL gl, int width, int height, InternalFormat format, bool hasDepth)
    {
        Texture = new GpuTexture(gl, width, height, format);
        Target = new RenderTarget(gl, Texture, hasDepth);
    }

    public GpuTexture Texture { get; }

    public RenderTarget Target { get; }

    public override void Dispose()
    {
        Target.Dispose();
        Texture.Dispose();
    }
}
