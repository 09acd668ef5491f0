namespace Tavro.Engine;

/// <summary>Smooth noise in two dimensions: close points give close values, about 0 to 1, and whole points 0.5.</summary>
public static class Perlin
{
    private static readonly byte[] Order = MakeOrder();

    public static float At(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - cellX, y - cellY);
        var (i, j) = (cellX & 255, cellY & 255);
        var (a, b) = (Order[i] + j, Order[(i + 1) & 255] + j);
        var bottom = Maths.Mix(Slope(Order[a & 255], u, v), Slope(Order[b & 255], u - 1, v), Fade(u));
        var top = Maths.Mix(Slope(Order[(a + 1) & 255], u, v - 1), Slope(Order[(b + 1) & 255], u - 1, v - 1), Fade(u));
        return Maths.Saturate(0.5f + 0.5f * Maths.Mix(bottom, top, Fade(v)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>The height at (x, y) of one of eight slopes through a cell's corner.</summary>
    private static float Slope(int hash, float x, float y) =>
        (hash & 7) switch
        {
            0 => x + y,
            1 => x - y,
            2 => -x + y,
            3 => -x - y,
            4 => x,
            5 => -x,
            6 => y,
            _ => -y,
        };

    private static byte[] MakeOrder()
    {
        var order = new byte[256];
        for (var i = 0; i < 256; i++)
            order[i] = (byte)i;
        var random = new Random(1117);
        random.Shuffle(order);
        return order;
    }
}
