namespace Tavro.Engine;

public class MeshView : View
{
    public Mesh? Mesh
    {
        get
        {
            EnsureMesh();
            return field;
        }
        set;
    }

    public override Mesh? MeshFor(Camera? camera) => Mesh;

    /// <summary>Runs whenever <see cref="Mesh"/> is read: where a view that makes its own mesh makes one it put off.</summary>
    protected virtual void EnsureMesh() { }
}
