namespace Tavro.Desktop;

/// <summary>Where cameras draw: a smooth buffer, and the texture in which the result is kept until the shots change.</summary>
internal sealed class Picture(GL gl, GpuTexture texture, bool ownsTexture) : GpuResource
{
    public GpuTexture Texture => texture;

    public RenderTarget Smooth { get; } = RenderTarget.Smooth(gl, texture.Width, texture.Height);

    public RenderTarget Finished { get; } = new(gl, texture);

    /// <summary>The signature of the shots that it shows.</summary>
    public int? Signature { get; set; }

    /// <summary>Outside this part the finished picture shows nothing but a backdrop of these colours.</summary>
    public (PixelArea Part, (Color High, Color Low) Colors)? BareBeyond { get; set; }

    public override void Dispose()
    {
        Smooth.Dispose();
        Finished.Dispose();
        if (ownsTexture)
            texture.Dispose();
    }
}
