namespace Tavro.Props;

/// <summary>Marks that run up the y axis from the node and point along x, flat or printed on a round vessel.</summary>
public sealed class RulerMarks : Graduation
{
    private const int StepsRound = 4;

    /// <summary>From the first mark to the last.</summary>
    public float Length
    {
        get;
        set => Set(ref field, value);
    } = 0.1f;

    /// <summary>The radius of the vessel around the y axis on whose front they lie; 0 for flat.</summary>
    public float Around
    {
        get;
        set => Set(ref field, value);
    }

    protected override void DrawMark(MeshBuilder mesh, float along, float length, float width)
    {
        var first = mesh.VertexCount;
        var steps = Around > 0 ? StepsRound : 1;
        for (var i = 0; i <= steps; i++)
        {
            var reach = length * i / steps;
            var (sin, cos) = MathF.SinCos(Around > 0 ? reach / Around : 0);
            var normal = new Vector3(sin, 0, -cos);
            var point = (Around > 0 ? normal * Around : Vector3.UnitX * reach) + Vector3.UnitY * along * Length;
            mesh.Vertex(point - Vector3.UnitY * width / 2, normal);
            mesh.Vertex(point + Vector3.UnitY * width / 2, normal);
        }
        mesh.Grid(first, 2);
    }
}
