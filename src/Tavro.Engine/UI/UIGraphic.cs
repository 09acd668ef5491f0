namespace Tavro.Engine;

/// <summary>Something drawn in a UI rectangle. Its mesh is built only when it is drawn, and kept until it changes.</summary>
public abstract class UIGraphic : ScriptComponent
{
    private UIMeshBuilder? _mesh;
    private (Rect Area, float PixelScale, int Generation, int Look)? _builtFor;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>Whether the pointer stops here.</summary>
    public bool RayTarget { get; set; } = true;

    /// <summary>Multiplied in when it is drawn, after the effects.</summary>
    [RunState]
    public Color Tint { get; set; } = Color.White;

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area => (Node as UIRect)?.Area ?? default;

    /// <summary>The size that it would like a layout to give it.</summary>
    public virtual Vector2 PreferredSize => default;

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void MarkDirty() => _builtFor = null;

    /// <summary>The triangles in the node's space, effects applied, for that many device pixels to a unit.</summary>
    public UIMeshBuilder MeshAt(float pixelScale)
    {
        _mesh ??= new UIMeshBuilder();
        var look = LookAt(pixelScale);
        if (_builtFor == (Area, pixelScale, Atlas.Generation, look))
            return _mesh;

        _mesh.Clear();
        _mesh.PixelScale = pixelScale;
        BuildMesh(_mesh);
        foreach (var component in SceneObject.Components)
            (component as UIMeshEffect)?.ModifyMesh(_mesh);
        _builtFor = (Area, pixelScale, Atlas.Generation, look);
        return _mesh;
    }

    /// <summary>A number for what the mesh depends on beyond its settings, such as a material's values.</summary>
    private protected virtual int LookAt(float pixelScale) => 0;

    /// <summary>Whether a screen point that lies in the rectangle hits. The camera is null on an overlay.</summary>
    protected internal virtual bool IsHitAt(Vector2 screenPoint, Camera? camera) => true;

    protected abstract void BuildMesh(UIMeshBuilder mesh);

    /// <summary>Stores a setting that the mesh depends on. True when it changed.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        MarkDirty();
        return true;
    }
}
