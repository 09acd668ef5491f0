namespace Tavro.Props;

/// <summary>A ball with a map on it: north is up, longitude 0 faces the front and east lies to its right.</summary>
public sealed class Globe : Shape
{
    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.1f;

    /// <summary>Degrees of longitude that are there, centred on the front.</summary>
    public float Sweep
    {
        get;
        set => Set(ref field, value);
    } = 360;

    /// <summary>Degrees of longitude that are cut out, centred on the front.</summary>
    public float Gap
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The flat sides round a whole equator.</summary>
    public int Sides
    {
        get;
        set => Set(ref field, Math.Clamp(value, 4, 256));
    } = 64;

    /// <summary>The point at that place on a globe of radius 1.</summary>
    public static Vector3 PointAt(float longitude, float latitude)
    {
        var (east, front) = float.SinCosPi(longitude / 180);
        var (up, across) = float.SinCosPi(latitude / 180);
        return new Vector3(across * east, up, -across * front);
    }

    protected override void Draw(MeshBuilder mesh)
    {
        DrawBetween(mesh, -Sweep / 2, -Gap / 2);
        DrawBetween(mesh, Gap / 2, Sweep / 2);
    }

    private void DrawBetween(MeshBuilder mesh, float west, float east)
    {
        var first = mesh.VertexCount;
        var (meridians, parallels) = (Math.Max(Maths.RoundToInt(Sides * (east - west) / 360), 1), Sides / 2);
        for (var row = 0; row <= parallels; row++)
        for (var column = 0; column <= meridians; column++)
        {
            var (longitude, height) = (Maths.Mix(west, east, (float)column / meridians), (float)row / parallels);
            var normal = PointAt(longitude, 180 * height - 90);
            mesh.Vertex(normal * Radius, normal, new Vector2(longitude / 360 + 0.5f, height));
        }
        mesh.Grid(first, meridians + 1);
    }
}
