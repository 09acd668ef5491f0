namespace Tavro.Props;

/// <summary>A flat outline in the xy plane, given a depth along z to either side of its node.</summary>
public sealed class Extrusion : Shape
{
    public Vector2[] Outline
    {
        get;
        set => Set(ref field, value);
    } = [];

    public Vector2[][] Holes
    {
        get;
        set => Set(ref field, value);
    } = [];

    /// <summary>Further outlines as <see cref="PathData"/>. One that lies inside another is a hole.</summary>
    public string Path
    {
        get;
        set => Set(ref field, PathData.Checked(value));
    } = "";

    public float Depth
    {
        get;
        set => Set(ref field, value);
    } = 0.01f;

    /// <summary>Draws a curve through the points of the outline and the holes. A point given twice stays sharp.</summary>
    public bool Smooth
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Rounds their corners off from this far before them.</summary>
    public float Round
    {
        get;
        set => Set(ref field, value);
    }

    protected override void Draw(MeshBuilder mesh)
    {
        var listed = Holes.Prepend(Outline).Select(outline => Curves.Soften(outline, Smooth, Round, closed: true));
        mesh.Prism(listed.Concat(PathData.Parse(Path)), MathF.Abs(Depth));
    }
}
