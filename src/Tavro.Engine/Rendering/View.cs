namespace Tavro.Engine;

/// <summary>A component that draws something in the world, with one material for each slot of its mesh.</summary>
public abstract class View : Component
{
    private Material[] _materials = [new()];
    private bool _ownsMaterials = true;

    /// <summary>The materials in use, which other views may be using too. Never empty.</summary>
    public Material[] Materials
    {
        get => _materials;
        set => (_materials, _ownsMaterials) = value.Length > 0 ? (value, false) : ([new Material()], true);
    }

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material
    {
        get => _materials[0];
        set => Materials = [value, .. _materials.AsSpan(1)];
    }

    /// <summary>The materials, copied first if they were shared, so that a change shows on this view alone.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            if (!_ownsMaterials)
                (_materials, _ownsMaterials) = (Array.ConvertAll(_materials, material => material.Copy()), true);
            return _materials;
        }
    }

    public Material OwnMaterial => OwnMaterials[0];

    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around what is drawn, in the world.</summary>
    public Bounds WorldBounds => (MeshFor(null)?.Bounds ?? default).Transformed(Node.ToWorld);

    /// <summary>What to draw, in the node's space. Lines and particles turn theirs to the camera, if given one.</summary>
    public abstract Mesh? MeshFor(Camera? camera);
}
