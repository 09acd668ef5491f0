namespace Tavro.Desktop;

/// <summary>One draw: the triangles of a mesh that share a material, where they are, and when their turn comes.</summary>
internal record struct Surface(View View, GpuMesh Mesh, int FirstIndex, int IndexCount, Material Material)
    : IComparable<Surface>
{
    public Matrix4x4 ToWorld { get; set; }

    public Bounds WorldBounds { get; set; }

    public GpuTexture? Texture { get; set; }

    public Faces Faces { get; set; }

    public bool IsSeeThrough { get; set; }

    public float Distance { get; set; }

    /// <summary>Its place in the hierarchy, which settles ties.</summary>
    public int Sequence { get; set; }

    public readonly DrawStage Stage =>
        Material.OnTop ? DrawStage.OnTop
        : IsSeeThrough ? DrawStage.SeeThrough
        : DrawStage.Solid;

    /// <summary>Within a stage: by the material's order, then from the back to the front.</summary>
    public readonly int CompareTo(Surface other) =>
        (Material.DrawOrder, other.Distance, Sequence).CompareTo((other.Material.DrawOrder, Distance, other.Sequence));

    public readonly void Draw() => Mesh.Draw(FirstIndex, IndexCount);
}
