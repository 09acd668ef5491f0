namespace Tavro.Core;

/// <summary>Scrolls the texture of the object's material, and so of everything that shares it.</summary>
public class UVOffset : ScriptComponent
{
    /// <summary>Scroll across instead of up.</summary>
    public bool isX;
    public float speed = 0.1f;

    private Material? _Material;

    public void SetOffset(Vector2? offset = null) => _Material?.TextureOffset = offset ?? Vector2.Zero;

    protected override void OnCreated()
    {
        _Material = Get<View>()?.Material;
        SetOffset();
    }

    protected override void OnEveryFrame() => SetOffset((isX ? Vector2.UnitX : Vector2.UnitY) * (Clock.Time * speed));
}
