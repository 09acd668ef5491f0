using System.Collections;

namespace Tavro.Engine;

/// <summary>
/// The shared pages that glyphs and sprites are packed into, so that a canvas is drawn in a batch or two. It outlives
/// scenes, and starts afresh when it has grown too large.
/// </summary>
internal static class Atlas
{
    private const int PageSize = 1024;
    private const int MostPages = 6;
    private const int LargestSide = 2048;

    private static readonly List<IDictionary> Caches = [];
    private static readonly List<Texture> Pages = [];
    private static readonly List<(int Y, int Height, int Used)> Shelves = [];
    private static int s_page;
    private static long s_oversize;
    private static long s_needed;
    private static bool s_justEmptied;

    /// <summary>Grows when every patch handed out so far has become void.</summary>
    public static int Generation { get; private set; }

    private static long Area => (long)(s_page + 1) * PageSize * PageSize + s_oversize;

    /// <summary>A dictionary that is emptied along with the atlas.</summary>
    public static Dictionary<TKey, TValue> NewCache<TKey, TValue>()
        where TKey : notnull
    {
        Dictionary<TKey, TValue> cache = [];
        Caches.Add(cache);
        return cache;
    }

    /// <summary>Where plain colour is sampled: every page has a white corner.</summary>
    public static Vector2 WhiteUV => new(1f / PageSize);

    public static Texture FirstPage => Pages.Count > 0 ? Pages[0] : OpenPage();

    public static bool Holds(Texture texture) => Pages.Contains(texture);

    public static (int Width, int Height) Limit(Vector2 size) =>
        (Math.Clamp(Maths.RoundToInt(size.X), 1, LargestSide), Math.Clamp(Maths.RoundToInt(size.Y), 1, LargestSide));

    /// <summary>Call before building a draw list, never during it.</summary>
    public static void Tidy()
    {
        // A screen that really needs this much must not be drawn afresh every frame.
        if (s_justEmptied)
            (s_needed, s_justEmptied) = (Area, false);
        if (Area <= Math.Max(2 * s_needed, (long)MostPages * PageSize * PageSize))
            return;
        Caches.ForEach(cache => cache.Clear());
        (s_page, s_oversize, s_justEmptied) = (0, 0, true);
        Generation++;
        OpenPage();
    }

    public static Patch Add(byte[] pixels, int width, int height)
    {
        Raster.Bleed(pixels, width);
        if (Math.Max(width, height) > PageSize / 2)
        {
            var own = new Texture(width, height);
            pixels.CopyTo(own.Pixels, 0);
            s_oversize += width * height;
            return new Patch(own, new Rect(0, 0, 1, 1));
        }

        // The edge is repeated one pixel outwards, so that filtering never reads a neighbour.
        var (left, bottom) = Reserve(width + 2, height + 2);
        var page = Pages[s_page];
        for (var y = -1; y <= height; y++)
        {
            var row = pixels.AsSpan(Math.Clamp(y, 0, height - 1) * width * 4, width * 4);
            var target = page.Pixels.AsSpan(((bottom + 1 + y) * PageSize + left) * 4, row.Length + 8);
            row[..4].CopyTo(target);
            row.CopyTo(target[4..]);
            row[^4..].CopyTo(target[^4..]);
        }
        page.Changed(bottom, height + 2);
        return new Patch(
            page,
            new Rect(new Vector2(left + 1, bottom + 1) / PageSize, new Vector2(width, height) / PageSize)
        );
    }

    private static (int X, int Y) Reserve(int width, int height)
    {
        if (Pages.Count == 0)
            OpenPage();
        for (var i = 0; i < Shelves.Count; i++)
        {
            var shelf = Shelves[i];
            if (height > shelf.Height || height < shelf.Height / 2 || shelf.Used + width > PageSize)
                continue;
            Shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Y);
        }

        var roomy = (height + 7) / 8 * 8;
        if (Shelves[^1].Y + Shelves[^1].Height + roomy > PageSize)
        {
            s_page++;
            OpenPage();
        }
        Shelves.Add((Shelves[^1].Y + Shelves[^1].Height, roomy, width));
        return (0, Shelves[^1].Y);
    }

    private static Texture OpenPage()
    {
        const int WhiteSize = 2;
        if (s_page == Pages.Count)
            Pages.Add(new Texture(PageSize, PageSize) { Name = "UI atlas" });
        var page = Pages[s_page];
        for (var y = 0; y < WhiteSize; y++)
            page.Pixels.AsSpan(y * PageSize * 4, WhiteSize * 4).Fill(byte.MaxValue);
        Shelves.Clear();
        Shelves.Add((0, WhiteSize, WhiteSize));
        return page;
    }
}
