namespace Tavro.Props;

/// <summary>Marks that point outwards from an arc in the xy plane, whose middle is straight above the node.</summary>
public sealed class DialMarks : Graduation
{
    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.05f;

    /// <summary>Degrees from the first mark to the last.</summary>
    public float Sweep
    {
        get;
        set => Set(ref field, value);
    } = 80;

    protected override void DrawMark(MeshBuilder mesh, float along, float length, float width)
    {
        var (sin, cos) = float.SinCosPi((along - 0.5f) * Sweep / 180);
        var (outwards, across) = (new Vector3(sin, cos, 0), new Vector3(cos, -sin, 0) * width / 2);
        var first = mesh.VertexCount;
        foreach (var radius in (ReadOnlySpan<float>)[Radius, Radius + length])
        {
            mesh.Vertex(outwards * radius - across, -Vector3.UnitZ);
            mesh.Vertex(outwards * radius + across, -Vector3.UnitZ);
        }
        mesh.Grid(first, 2);
    }
}
