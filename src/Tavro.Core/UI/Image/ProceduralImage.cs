namespace Tavro.Core;

/// <summary>A rectangle with soft edges, an optional outline, and corners that the modifier beside it rounds.</summary>
public class ProceduralImage : UIImage
{
    /// <summary>Crops the picture to the rectangle's proportions.</summary>
    public bool needClipping;

    [SceneField]
    private float borderWidth;

    /// <summary>The width of the soft edge.</summary>
    [SceneField]
    private float falloffDistance = 1;

    /// <summary>The name of the plain shader.</summary>
    [SceneField]
    private string? proceduralUIImage;

    /// <summary>The name of the cropping shader.</summary>
    [SceneField]
    private string? proceduralUIImageBackup;

    [SceneField, MayBeUnset]
    private Sprite? m_sprite;

    private readonly ProceduralShading _shading = new();
    private ProceduralImageModifier? modifier;
    private Material? materialInstance;
    private Material? materialInstanceClip;
    private (Material?, ProceduralImageMaterialInfo) _applied;

    [RunState]
    public Sprite? sprite
    {
        get => m_sprite;
        set
        {
            m_sprite = value;
            Init();
        }
    }

    public float BorderWidth
    {
        get => borderWidth;
        set => Change(ref borderWidth, value);
    }

    public float FalloffDistance
    {
        get => falloffDistance;
        set => Change(ref falloffDistance, value);
    }

    [RunState]
    public Color renderColor
    {
        get => Tint;
        set => Tint = value;
    }

    /// <summary>A <see cref="FreeModifier"/> is added when the object has none.</summary>
    [RunState]
    public ProceduralImageModifier Modifier
    {
        get => modifier ??= Get<ProceduralImageModifier>() ?? SceneObject.Add<FreeModifier>();
        set => modifier = value;
    }

    [RunState]
    public Type ModifierType
    {
        get => Modifier.GetType();
        set
        {
            Get<ProceduralImageModifier>()?.DiscardNow();
            modifier = SceneObject.Add((ProceduralImageModifier)Activator.CreateInstance(value)!);
            MarkDirty();
        }
    }

    /// <summary>The material that shapes it, in use.</summary>
    public Material? ShapeMaterial => needClipping ? materialInstanceClip : materialInstance;

    protected virtual (string Plain, string Clipping) FallbackShaders =>
        (UITool.ProceduralShader, UITool.ProceduralClipShader);

    public void Init()
    {
        Sprite = m_sprite ?? EmptySprite.Get();
        materialInstance ??= new Material { Name = proceduralUIImage ?? FallbackShaders.Plain };
        materialInstanceClip ??= new Material { Name = proceduralUIImageBackup ?? FallbackShaders.Clipping };
    }

    /// <summary>Shrinks the radii together until no two need more than the edge between them.</summary>
    public Vector4 FixRadius(Vector4 radii)
    {
        var v = Vector4.Max(radii, Vector4.Zero);
        var across = MathF.Min(Room(Area.Width, v.X + v.Y), Room(Area.Width, v.Z + v.W));
        var down = MathF.Min(Room(Area.Height, v.X + v.W), Room(Area.Height, v.Z + v.Y));
        return v * MathF.Min(across, down);

        static float Room(float edge, float needed) => needed > 0 ? Maths.Saturate(edge / needed) : 1;
    }

    /// <summary>Makes the mesh one quad that overhangs by half the soft edge.</summary>
    public void GenerateSimpleSprite(UIMeshBuilder mesh)
    {
        mesh.Clear();
        if (Area.IsEmpty || (needClipping && m_sprite is not { Size: { X: > 0, Y: > 0 } }))
            return;

        var (low, high) = (Vector2.Zero, Vector2.One);
        if (needClipping)
        {
            var (own, shown) = (m_sprite!.Size.X / m_sprite.Size.Y, Area.Width / Area.Height);
            low = shown < own ? new Vector2((own - shown) / own / 2, 0) : new Vector2(0, (shown - own) / shown / 2);
            high = Vector2.One - low + new Vector2(ProceduralShading.CropMark);
        }

        var overhang = new Vector2(falloffDistance / 2);
        var (min, max) = (Area.Min - overhang, Area.Max + overhang);
        mesh.AddVertex(new(min.AtZ(), low, Color));
        mesh.AddVertex(new(new Vector3(min.X, max.Y, 0), new Vector2(low.X, high.Y), Color));
        mesh.AddVertex(new(max.AtZ(), high, Color));
        mesh.AddVertex(new(new Vector3(max.X, min.Y, 0), new Vector2(high.X, low.Y), Color));
        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(2, 3, 0);
    }

    protected override void OnActivated() => Init();

    protected override void OnEveryFrame() => ApplyMaterial();

    protected override void BuildMesh(UIMeshBuilder mesh)
    {
        if ((OverrideSprite ?? Sprite) is not { } shown || Mode == ImageMode.Filled)
        {
            base.BuildMesh(mesh);
            return;
        }
        ApplyMaterial();
        GenerateSimpleSprite(mesh);
        _shading.Shade(mesh, ShapeMaterial, shown, Area, falloffDistance);
    }

    private void ApplyMaterial()
    {
        var sharpness = falloffDistance > 0 ? Node.VectorToWorld(Vector3.UnitX).Length() / falloffDistance : 0;
        var radius = FixRadius(Modifier.CalculateRadius(Area));
        var size = Area.Size + new Vector2(falloffDistance);
        var info = new ProceduralImageMaterialInfo(size.X, size.Y, sharpness, radius, MathF.Max(borderWidth, 0));
        UITool.SetMaterialValues(info, ShapeMaterial);

        // The scale alone needs no new mesh: the canvas asks for a sharper one by itself.
        Change(ref _applied, (ShapeMaterial, info with { pixelWorldScale = 0 }));
    }
}
