using System.Buffers;

namespace Tavro.Desktop;

/// <summary>A texture on the graphics card, its alpha multiplied in so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    private const int StripBytes = 256 * 1024;

    private static readonly byte[] Strip = new byte[StripBytes];

    private readonly GL _gl;
    private int _version = -1;
    private bool _hasSmallerLevels;

    /// <summary>The pixels it holds, unless a camera has drawn into it since.</summary>
    private Texture? _pixels;

    /// <param name="scalable">
    /// It will be drawn at any size, so it will have its smaller levels. Saying so before it has any lets a driver make
    /// room for all of them at once: told of them only later, a software renderer makes a second texture with them and
    /// copies the first into it, for a while holding both.
    /// </param>
    public GpuTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8, bool scalable = false)
    {
        (_gl, Handle, Width, Height) = (gl, gl.GenTexture(), width, height);
        Bind();
        if (scalable)
            Set(GLEnum.TextureMaxLevel, (GLEnum)MipLevels.Count(width, height));
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            format,
            (uint)width,
            (uint)height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsSeeThrough { get; private set; }

    /// <summary>Grows whenever its pixels change.</summary>
    public int Revision { get; private set; }

    public void Refresh(Texture texture)
    {
        if (_version == texture.Version)
            return;
        using var _ = new GpuPhase(_gl, "upload");
        Bind();
        var (first, end) = texture.RowsChangedSince(_version);
        _version = texture.Version;
        IsSeeThrough &= end - first < Height;
        for (int y = first, rows = StripBytes / (Width * 4); y < end; y += rows)
            Upload(texture, y, Math.Min(rows, end - y));
        Set(GLEnum.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        MarkDrawn(IsSeeThrough);
        _pixels = texture;
    }

    public void MarkDrawn(bool isSeeThrough) =>
        (Revision, IsSeeThrough, _hasSmallerLevels, _pixels) = (Revision + 1, isSeeThrough, false, null);

    public void Bind(int unit = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(GLEnum.Texture2D, Handle);
    }

    /// <summary>Binds it to be drawn at any size. That costs more than drawing it at about its own.</summary>
    public void BindScalable(bool shrinks)
    {
        Bind();
        if (shrinks && !_hasSmallerLevels)
        {
            using var _ = new GpuPhase(_gl, "mipmaps");
            if (_pixels is null)
                _gl.GenerateMipmap(GLEnum.Texture2D);
            else
                UploadSmallerLevels(_pixels);
            _hasSmallerLevels = true;
        }
        Set(GLEnum.TextureMinFilter, shrinks ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
    }

    public override void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(GLEnum setting, GLEnum value) => _gl.TexParameter(GLEnum.Texture2D, setting, (int)value);

    /// <summary>
    /// A software renderer makes smaller levels by drawing each one, which costs a lesson with a large map many
    /// milliseconds. Halving the pixels here, on all cores, is a small part of that.
    /// </summary>
    private void UploadSmallerLevels(Texture texture)
    {
        var (width, height) = MipLevels.Below(Width, Height);
        var (nextWidth, nextHeight) = MipLevels.Below(width, height);
        // The levels take turns in the two, and the second never holds more than the level below the first.
        var level = ArrayPool<uint>.Shared.Rent(width * height);
        var smaller = ArrayPool<uint>.Shared.Rent(nextWidth * nextHeight);
        MipLevels.HalveUnmultiplied(texture.Pixels, Width, Height, level);
        for (var index = 1; ; index++)
        {
            Upload(index, level, width, height);
            if (width == 1 && height == 1)
                break;
            MipLevels.Halve(level, width, height, smaller);
            (level, smaller) = (smaller, level);
            (width, height) = MipLevels.Below(width, height);
        }
        ArrayPool<uint>.Shared.Return(level);
        ArrayPool<uint>.Shared.Return(smaller);
    }

    private void Upload(int level, uint[] pixels, int width, int height)
    {
        fixed (uint* first = pixels)
            _gl.TexImage2D(
                GLEnum.Texture2D,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                first
            );
    }

    private void Upload(Texture texture, int y, int rows)
    {
        var length = rows * Width * 4;
        texture.Pixels.AsSpan(y * Width * 4, length).CopyTo(Strip);
        fixed (byte* strip = Strip)
        {
            for (var pixel = strip; pixel < strip + length; pixel += 4)
            {
                if (pixel[3] == byte.MaxValue)
                    continue;
                IsSeeThrough = true;
                for (var channel = 0; channel < 3; channel++)
                    pixel[channel] = (byte)((pixel[channel] * pixel[3] + 255) >> 8);
            }
            _gl.TexSubImage2D(
                GLEnum.Texture2D,
                0,
                0,
                y,
                (uint)Width,
                (uint)rows,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                strip
            );
        }
    }
}
