namespace Tavro.Props;

/// <summary>A box around its node.</summary>
public sealed class Box : Shape
{
    public Vector3 Size
    {
        get;
        set => Set(ref field, value);
    } = new(0.1f);

    /// <summary>The radius of its edges.</summary>
    public float Round
    {
        get;
        set => Set(ref field, value);
    }

    protected override void Draw(MeshBuilder mesh) => mesh.Box(Size, Round);
}
