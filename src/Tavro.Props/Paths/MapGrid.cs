namespace Tavro.Props;

/// <summary>
/// The meridians and parallels of a map, in its own units of degrees east and north, as pen lines in the xy plane: one
/// at every <see cref="Step"/> degrees from 0 that falls inside the frame, the frame's edges left out.
/// </summary>
public sealed class MapGrid : Shape
{
    private const int Sides = 6;

    public float West
    {
        get;
        set => Set(ref field, value);
    } = -180;

    public float East
    {
        get;
        set => Set(ref field, value);
    } = 180;

    public float South
    {
        get;
        set => Set(ref field, value);
    } = -90;

    public float North
    {
        get;
        set => Set(ref field, value);
    } = 90;

    /// <summary>Degrees between lines; none below one degree.</summary>
    public float Step
    {
        get;
        set => Set(ref field, value);
    } = 30;

    public float Thickness
    {
        get;
        set => Set(ref field, value);
    } = 0.3f;

    /// <summary>The lines of a grid, in degrees from the first that lies inside the frame.</summary>
    public static IEnumerable<float> Lines(float from, float to, float step)
    {
        if (!(step >= 1) || !(to > from))
            yield break;
        for (var line = MathF.Floor(from / step + 1) * step; line < to; line += step)
            yield return line;
    }

    protected override void Draw(MeshBuilder mesh)
    {
        foreach (var longitude in Lines(West, East, Step))
            Line(mesh, new Vector3(longitude, South, 0), new Vector3(longitude, North, 0));
        foreach (var latitude in Lines(South, North, Step))
            Line(mesh, new Vector3(West, latitude, 0), new Vector3(East, latitude, 0));
    }

    private void Line(MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.Rod(new Polyline([from, to]), Thickness / 2, Thickness / 2, Sides);
}
