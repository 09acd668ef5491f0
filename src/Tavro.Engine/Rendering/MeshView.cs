namespace Tavro.Engine;

public class MeshView : View
{
    public Mesh? Mesh { get; set; }

    public override Mesh? MeshFor(Camera? camera) => Mesh;
}
