namespace Tavro.Engine;

/// <summary>An image of RGBA bytes, alpha not multiplied in, whose first row is the bottom one.</summary>
public sealed class Texture(int width, int height)
{
    private readonly int[] _rowVersions = new int[height];

    public string Name { get; set; } = "";

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Call <see cref="Changed"/> after writing to it.</summary>
    public byte[] Pixels { get; } = new byte[checked(width * height * 4)];

    /// <summary>Tiles beyond 0 and 1 instead of stretching its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// Set once a newer picture has taken this one's place for good: a renderer may let its copy go at once rather
    /// than keep it in case it is drawn again.
    /// </summary>
    public bool IsReplaced { get; private set; }

    /// <summary>Says that nothing will draw this picture again.</summary>
    public void Replaced() => IsReplaced = true;

    /// <summary>Grows with every change, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = PixelAt(x, y);
            return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
        }
        set
        {
            Store(PixelAt(x, y), value);
            Changed(Math.Clamp(y, 0, Height - 1), 1);
        }
    }

    /// <summary>Paints every pixel, on all cores: the painter may read only what nobody is changing.</summary>
    public void Paint(Func<int, int, Color> painter) =>
        PaintRows(
            (y, row) =>
            {
                for (var x = 0; x < row.Length; x++)
                    row[x] = painter(x, y);
            }
        );

    /// <summary>Paints a row at a time, on all cores: the painter fills the colours of row y, from the west.</summary>
    public void PaintRows(Action<int, Span<Color>> painter)
    {
        Parallel.For(
            0,
            Height,
            () => new Color[Width],
            (y, _, row) =>
            {
                painter(y, row);
                for (var x = 0; x < Width; x++)
                    Store(PixelAt(x, y), row[x]);
                return row;
            },
            _ => { }
        );
        Changed();
    }

    public void Changed() => Changed(0, Height);

    /// <summary>Says that only those rows were written, which spares a renderer the rest.</summary>
    public void Changed(int firstRow, int rows) => _rowVersions.AsSpan(firstRow, rows).Fill(++Version);

    /// <summary>The run of rows that holds every change since that version.</summary>
    public (int First, int End) RowsChangedSince(int version) =>
        (
            Math.Max(_rowVersions.IndexOfAnyInRange(version + 1, int.MaxValue), 0),
            _rowVersions.LastIndexOfAnyInRange(version + 1, int.MaxValue) + 1
        );

    private Span<byte> PixelAt(int x, int y) =>
        Pixels.AsSpan((Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4, 4);

    private static void Store(Span<byte> pixel, Color color)
    {
        var levels = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)levels.X, (byte)levels.Y, (byte)levels.Z, (byte)levels.W);
    }
}
