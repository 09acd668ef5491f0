namespace Tavro.Props;

/// <summary>A ball with a map on it: north is up, longitude 0 faces the front and east lies to its right.</summary>
public sealed class Globe : Shape
{
    private const int Meridians = 64;
    private const int Parallels = 32;

    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.1f;

    /// <summary>The point at that place on a globe of radius 1.</summary>
    public static Vector3 PointAt(float longitude, float latitude)
    {
        var (east, front) = float.SinCosPi(longitude / 180);
        var (up, across) = float.SinCosPi(latitude / 180);
        return new Vector3(across * east, up, -across * front);
    }

    protected override void Draw(MeshBuilder mesh)
    {
        for (var row = 0; row <= Parallels; row++)
        for (var column = 0; column <= Meridians; column++)
        {
            var uv = new Vector2((float)column / Meridians, (float)row / Parallels);
            var normal = PointAt(360 * uv.X - 180, 180 * uv.Y - 90);
            mesh.Vertex(normal * Radius, normal, uv);
        }
        mesh.Grid(0, Meridians + 1);
    }
}
