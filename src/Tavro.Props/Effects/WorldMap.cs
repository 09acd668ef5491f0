namespace Tavro.Props;

/// <summary>
/// Paints regions into a map of a whole world, and makes that the texture of each <see cref="Globe"/> at or below it.
/// It paints when it is first shown, since painting is slow and many lessons hold worlds that wait their turn.
/// </summary>
public sealed class WorldMap : Component
{
    private const int MostPixels = 2048;

    /// <summary>Each row of pixels is scanned this many times, for smooth coasts.</summary>
    private const int Scans = 3;

    /// <summary>Later regions cover earlier ones.</summary>
    public MapRegion[] Regions { get; set; } = [];

    /// <summary>The colour where there is no region.</summary>
    public Color Background { get; set; } = Color.White;

    /// <summary>In place of the background: belts of equal width, from south to north.</summary>
    public Color[] Bands { get; set; } = [];

    /// <summary>Degrees by which the edges of bands and regions wander.</summary>
    public float Ragged { get; set; }

    /// <summary>Clouds or mottling over the bands and regions.</summary>
    public MapPatches[] Patches { get; set; } = [];

    public int Craters { get; set; }

    /// <summary>Degrees between the meridians and parallels drawn over the map; none when below one.</summary>
    public float Graticule { get; set; }

    public Color GraticuleColor { get; set; } = new(1, 1, 1, 0.8f);

    /// <summary>Degrees of latitude across a line of the graticule.</summary>
    public float GraticuleWidth { get; set; } = 0.5f;

    /// <summary>Pixels round the equator.</summary>
    public int Width
    {
        get;
        set => field = Math.Clamp(value, 2, MostPixels);
    } = 1024;

    private int Height => Width / 2;

    protected override void OnCreated()
    {
        Texture map;
        using (Timings.Time("surface regions"))
            map = Paint();
        using (Timings.Time("surface weathering"))
            Weathering.Apply(map, Ragged, Patches);
        using (Timings.Time("surface craters"))
            Weathering.AddCraters(map, Math.Min(Craters, MostPixels));
        foreach (var globe in Node.AllBelow<Globe>())
            globe.OwnMaterial.Texture = map;
    }

    private Color BackgroundAt(float height)
    {
        if (Bands is [])
            return Background;
        var place = height * Bands.Length - 0.5f;
        var south = (int)MathF.Floor(place);
        var blend = Maths.Fraction(0.25f, 0.75f, place - south);
        return Color.Mix(Bands[Math.Max(south, 0)], Bands[Math.Min(south + 1, Bands.Length - 1)], blend);
    }

    private Texture Paint()
    {
        var map = new Texture(Width, Height);
        var regions = Array.ConvertAll(Regions, region => (region.Color, Edges: Banded(PathData.Parse(region.Path))));
        map.PaintRows(
            (y, row) =>
            {
                row.Fill(BackgroundAt((y + 0.5f) / Height));
                PaintRegions(regions, y, row);
                PaintGraticule(y, row);
            }
        );
        return map;
    }

    private void PaintRegions((Color Color, Edge[][] Edges)[] regions, int y, Span<Color> row)
    {
        if (regions is [])
            return;
        var cover = new float[Width];
        List<float> crossings = [];
        foreach (var (color, edges) in regions)
        {
            Array.Clear(cover);
            for (var scan = 0; scan < Scans; scan++)
            {
                FindCrossings(edges, (y + (scan + 0.5f) / Scans) * 180 / Height - 90, crossings);
                for (var i = 0; i + 1 < crossings.Count; i += 2)
                    Cover(cover, crossings[i], crossings[i + 1]);
            }
            for (var x = 0; x < Width; x++)
                if (cover[x] > 0)
                    row[x] = Color.Mix(row[x], color with { A = 1 }, cover[x] * color.A);
        }
    }

    /// <summary>
    /// A parallel covers the whole of each row that it crosses, a meridian the columns about it, each by the share of the
    /// pixel that its width covers, so that the lines are smooth.
    /// </summary>
    private void PaintGraticule(int y, Span<Color> row)
    {
        if (!(Graticule >= 1))
            return;
        var pixels = Width / 360f;
        var half = GraticuleWidth * pixels / 2;
        var color = GraticuleColor with { A = 1 };
        var latitude = (y + 0.5f) / pixels - 90;
        var across = MathF.Abs(latitude - MathF.Round(latitude / Graticule) * Graticule) * pixels;
        var parallel = Maths.Saturate(half + 0.5f - across);
        for (var x = 0; x < row.Length; x++)
        {
            var longitude = (x + 0.5f) / pixels - 180;
            var aside = MathF.Abs(longitude - MathF.Round(longitude / Graticule) * Graticule) * pixels;
            var cover = MathF.Max(parallel, Maths.Saturate(half + 0.5f - aside));
            if (cover > 0)
                row[x] = Color.Mix(row[x], color, cover * GraticuleColor.A);
        }
    }

    /// <summary>A side of an outline, from one point to the next.</summary>
    private readonly record struct Edge(Vector2 From, Vector2 To);

    /// <summary>
    /// The sides of the outlines sorted into belts a degree of latitude high, each side into every belt that it
    /// reaches, so that a row looks only at the sides that it may cross.
    /// </summary>
    private static Edge[][] Banded(List<List<Vector2>> outlines)
    {
        var belts = new List<Edge>[180];
        foreach (var outline in outlines)
            for (var i = 0; i < outline.Count; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
                var (south, north) = (Belt(MathF.Min(from.Y, to.Y)), Belt(MathF.Max(from.Y, to.Y)));
                for (var belt = south; belt <= north; belt++)
                    (belts[belt] ??= []).Add(new Edge(from, to));
            }
        return Array.ConvertAll(belts, belt => belt?.ToArray() ?? []);
    }

    private static int Belt(float latitude) => Math.Clamp((int)MathF.Floor(latitude + 90), 0, 179);

    /// <summary>Where the outlines cross that parallel, in pixels from the west.</summary>
    private void FindCrossings(Edge[][] belts, float latitude, List<float> crossings)
    {
        crossings.Clear();
        foreach (var (from, to) in belts[Belt(latitude)])
        {
            if (from.Y > latitude == to.Y > latitude)
                continue;
            var longitude = Maths.Mix(from.X, to.X, (latitude - from.Y) / (to.Y - from.Y));
            crossings.Add(Maths.Saturate(longitude / 360 + 0.5f) * Width);
        }
        crossings.Sort();
    }

    private static void Cover(float[] cover, float west, float east)
    {
        for (var x = (int)west; x < east; x++)
            cover[x] += (MathF.Min(east, x + 1) - MathF.Max(west, x)) / Scans;
    }
}
