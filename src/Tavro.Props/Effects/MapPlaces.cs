namespace Tavro.Props;

/// <summary>
/// The point on a globe of radius 1 at the middle of each pixel of a map, as <see cref="Globe.PointAt"/> gives it. The
/// sines are taken once for each row and column instead of twice for every pixel.
/// </summary>
internal sealed class MapPlaces
{
    private readonly (float East, float Front)[] _columns;
    private readonly (float Up, float Across)[] _rows;

    public MapPlaces(Texture map)
    {
        _columns = new (float, float)[map.Width];
        for (var x = 0; x < map.Width; x++)
            _columns[x] = float.SinCosPi(((x + 0.5f) / map.Width * 360 - 180) / 180);
        _rows = new (float, float)[map.Height];
        for (var y = 0; y < map.Height; y++)
            _rows[y] = float.SinCosPi(((y + 0.5f) / map.Height * 180 - 90) / 180);
    }

    public Vector3 this[int x, int y]
    {
        get
        {
            var ((east, front), (up, across)) = (_columns[x], _rows[y]);
            return new Vector3(across * east, up, -across * front);
        }
    }
}
