using SkiaSharp;

namespace Tavro.Engine;

/// <summary>
/// A film: its pictures, each shown for its own while, decoded when asked for, so that only the file's bytes and two
/// pictures are held. While one picture shows, the next is decoded on another thread with a reader of its own if it
/// stands alone, so that a film playing on costs the update only a copy. A picture that is not ready when it is due is
/// decoded there and then: what is shown never depends on how soon the other thread is done. Made by
/// <see cref="VideoFile"/>.
/// </summary>
public sealed class Video : IThreadPoolWorkItem
{
    private readonly SKData _bytes;
    private readonly SKCodec _codec;
    private readonly SKCodec? _aheadCodec;
    private readonly int[] _required;
    private readonly int[] _chain;
    private byte[] _decoded;
    private int _decodedFrame = -1;

    /// <summary>The next picture, decoded meanwhile: <see cref="_aheadFrame"/> once it is done, else -1.</summary>
    private byte[] _ahead;
    private int _aheadFrame = -1;
    private int _aheadWanted = -1;

    /// <summary>1 while the other thread owns <see cref="_ahead"/>.</summary>
    private int _aheadBusy;

    internal Video(string name, SKData bytes, SKCodec codec)
    {
        (Name, _bytes, _codec) = (name, bytes, codec);
        _aheadCodec = SKCodec.Create(bytes);
        (Width, Height) = (codec.Info.Width, codec.Info.Height);
        var frames = codec.FrameInfo;
        FrameCount = Math.Max(frames.Length, 1);
        _required = new int[FrameCount];
        Starts = new float[FrameCount + 1];
        var milliseconds = 0L;
        for (var frame = 0; frame < frames.Length; frame++)
        {
            Starts[frame] = milliseconds / 1000f;
            // A picture that claims no time is shown for as long as players commonly give it.
            milliseconds += frames[frame].Duration > 0 ? frames[frame].Duration : DefaultFrameMilliseconds;
            _required[frame] = frames[frame].RequiredFrame;
        }
        if (frames.Length == 0)
            (_required[0], milliseconds) = (-1, DefaultFrameMilliseconds);
        Starts[FrameCount] = milliseconds / 1000f;
        _decoded = new byte[Width * Height * 4];
        _ahead = new byte[_decoded.Length];
        _chain = new int[FrameCount];
    }

    private const int DefaultFrameMilliseconds = 100;

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public int FrameCount { get; }

    /// <summary>Seconds from the first picture's start to the last one's end.</summary>
    public float Length => Starts[FrameCount];

    /// <summary>When each picture begins, in seconds, and last the <see cref="Length"/>.</summary>
    private float[] Starts { get; }

    /// <summary>When that picture begins; the frame is clamped to those there are.</summary>
    public float StartOf(int frame) => Starts[Math.Clamp(frame, 0, FrameCount - 1)];

    /// <summary>The picture shown at that time; before the start the first, from the end on the last.</summary>
    public int FrameAt(float seconds)
    {
        if (!(seconds > 0))
            return 0;
        // The last start that is not later than the time.
        var (low, high) = (0, FrameCount - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (Starts[middle] <= seconds)
                low = middle;
            else
                high = middle - 1;
        }
        return low;
    }

    /// <summary>Writes that picture into the texture, which must be of the film's size.</summary>
    /// <exception cref="ContentException">The file is damaged at that picture.</exception>
    public void Draw(int frame, Texture into)
    {
        if (into.Width != Width || into.Height != Height)
            throw new ArgumentException($"the texture is {into.Width} x {into.Height}, the film {Width} x {Height}");
        frame = Math.Clamp(frame, 0, FrameCount - 1);

        var isAheadFree = Volatile.Read(ref _aheadBusy) == 0;
        if (isAheadFree && _aheadFrame == frame)
            (_decoded, _ahead, _decodedFrame, _aheadFrame) = (_ahead, _decoded, frame, -1);
        else
            Decode(frame);

        // The film's first row is its top one, a texture's its bottom one.
        var row = Width * 4;
        for (var y = 0; y < Height; y++)
            _decoded.AsSpan(y * row, row).CopyTo(into.Pixels.AsSpan((Height - 1 - y) * row, row));
        into.Changed();

        var next = frame + 1;
        if (_aheadCodec is not null && next < FrameCount && _required[next] < 0 && Volatile.Read(ref _aheadBusy) == 0)
        {
            (_aheadWanted, _aheadFrame, _aheadBusy) = (next, -1, 1);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <summary>Decodes the next picture into the spare buffer; a damaged one is left for the update to report.</summary>
    unsafe void IThreadPoolWorkItem.Execute()
    {
        try
        {
            var layout = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            fixed (byte* pixels = _ahead)
                if (
                    _aheadCodec!.GetPixels(layout, (nint)pixels, new SKCodecOptions(_aheadWanted))
                    == SKCodecResult.Success
                )
                    _aheadFrame = _aheadWanted;
        }
        catch (Exception)
        {
            // The update decodes it again, and says what is wrong.
        }
        finally
        {
            Volatile.Write(ref _aheadBusy, 0);
        }
    }

    /// <summary>
    /// Leaves the picture in the buffer. A picture that is drawn over an earlier one needs that one first: the chain is
    /// decoded from the last picture that stands alone, or from the one already there.
    /// </summary>
    private unsafe void Decode(int frame)
    {
        if (frame == _decodedFrame)
            return;
        var (at, links) = (frame, 0);
        while (_required[at] >= 0 && _required[at] != _decodedFrame)
            _chain[links++] = at = _required[at];

        var layout = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* pixels = _decoded)
            for (var link = links - 1; link >= -1; link--)
            {
                var each = link >= 0 ? _chain[link] : frame;
                _decodedFrame = -1;
                var result = _codec.GetPixels(layout, (nint)pixels, new SKCodecOptions(each, _required[each]));
                if (result != SKCodecResult.Success)
                    throw new ContentException(Name, $"picture {each} of the film is damaged ({result})");
                _decodedFrame = each;
            }
        // The reader reads from these bytes, which nothing else holds.
        GC.KeepAlive(_bytes);
    }
}
