namespace Tavro.Props;

/// <summary>Flat rings of several colours round the y axis, as one surface that fades as a whole.</summary>
public sealed class PlanetRing : Shape
{
    /// <summary>The straight pieces of each ring; a halo that fades out and is seen small needs few.</summary>
    public int Sides
    {
        get;
        set => Set(ref field, Math.Max(value, 3));
    } = 96;

    public Band[] Bands
    {
        get;
        set => Set(ref field, value);
    } = [];

    protected override void Draw(MeshBuilder mesh)
    {
        foreach (var band in Bands)
        {
            var first = mesh.VertexCount;
            mesh.Tint = band.Color;
            for (var side = 0; side <= Sides; side++)
            {
                var outwards = Globe.PointAt(360f * side / Sides, 0);
                mesh.Vertex(outwards * band.From, Vector3.UnitY);
                mesh.Vertex(outwards * band.To, Vector3.UnitY);
            }
            mesh.Grid(first, 2);
        }
    }

    /// <summary>One ring, between two radii.</summary>
    public sealed record Band
    {
        public float From { get; set; }

        public float To { get; set; }

        public Color Color { get; set; } = Color.White;
    }
}
