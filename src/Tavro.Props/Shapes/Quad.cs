namespace Tavro.Props;

/// <summary>An upright rectangle in the xy plane that shows from both sides. A texture reads from the front.</summary>
public sealed class Quad : Shape
{
    public Vector2 Size
    {
        get;
        set => Set(ref field, value);
    } = new(0.1f);

    protected override void Draw(MeshBuilder mesh)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var first = mesh.VertexCount;
            foreach (var uv in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
                mesh.Vertex(((uv - new Vector2(0.5f)) * Size).AtZ(), Vector3.UnitZ * side, uv);
            mesh.Grid(first, 2);
        }
    }
}
