namespace Tavro.Core;

/// <summary>
/// Shows a true reflection on the flat mesh of its object. A second camera stands at the viewer's mirror image and looks
/// squarely out through the glass: its picture then fits the glass exactly, and its near plane cuts away what is behind.
/// </summary>
[ExecutionOrder(AfterTheCameraHasMoved)]
public class Mirror : ScriptComponent
{
    private const int AfterTheCameraHasMoved = 1000;
    private const string MaterialName = "Shader Graphs/Mirror";
    private const string AlphaName = "_Alpha";
    private const float CameraOrder = -2;
    private const float LeastDistance = 1e-4f;

    /// <summary>The cut is lowered by this much, so that what stands on a level mirror keeps its feet.</summary>
    private const float CutDrop = 0.1f;

    private const float MostShrink = 16;

    /// <summary>How far past a step the glass's size must go before the texture takes another size.</summary>
    private const float ShrinkLeeway = 1.1f;

    public ResolutionMulltiplier m_ResolutionMultiplier;

    /// <summary>How far in front of the glass things begin to be reflected.</summary>
    public float clipPlaneOffset = 0.07f;
    public int m_ReflectLayers = Layers.All;
    public bool m_Shadows;
    public float mirrAlpha = 1;

    /// <summary>Its up axis is the mirror's normal. By default, the mirror's own object.</summary>
    [MayBeUnset]
    public SceneObject? targetPlane;
    public float m_planeOffset;
    public Color background = Color.FromBytes(118, 155, 207);

    private Camera? _reflectionCamera;
    private Texture? _reflectionTexture;
    private MeshView? _Renderer;
    private Mesh? _glass;
    private float _shrink = 1;

    /// <summary>The size of the reflection beside that of the screen.</summary>
    public enum ResolutionMulltiplier
    {
        Full,
        Half,
        Third,
        Quarter,
    }

    /// <summary>Sets the reflection up for what that camera is about to see.</summary>
    public void runPlannarReflection(Camera camera)
    {
        if (camera == _reflectionCamera || !_Renderer.Exists())
            return;
        _reflectionCamera = _reflectionCamera.Alive() ?? CreateReflectCamera();
        UpdateReflectionCamera(camera);
        CreatePlanarReflectionTexture(camera);

        var material = _Renderer.OwnMaterial;
        var tint = _reflectionCamera.Enabled ? Color.White : background;
        material.Texture = _reflectionCamera.Enabled ? _reflectionTexture : null;
        material.Color = tint with { A = material.Floats.GetValueOrDefault(AlphaName, mirrAlpha) };
    }

    public Camera CreateReflectCamera()
    {
        var carrier = new SceneObject($"{Name} Planar Reflection Camera");
        (carrier.Node.Position, carrier.Node.Rotation) = (Node.Position, Node.Rotation);
        return carrier.Add(
            new Camera
            {
                Order = CameraOrder,
                Clear = ClearMode.Color,
                Background = background,
                Enabled = false,
            }
        );
    }

    public void UpdateCamera(Camera source, Camera destination) =>
        (destination.Far, destination.Ambient, destination.DrawsShadows) = (source.Far, source.Ambient, m_Shadows);

    /// <summary>The reflection camera rests while the glass is seen from behind or has no size.</summary>
    public void UpdateReflectionCamera(Camera camera)
    {
        if (_reflectionCamera is not { } reflection || _Renderer?.MeshFor(null) is not { } mesh)
            return;
        UpdateCamera(camera, reflection);
        reflection.LayerMask = m_ReflectLayers;

        var plane = (targetPlane = targetPlane.Alive() ?? SceneObject).Node;
        var viewer = plane.PointToLocal(camera.Node.Position);
        reflection.Node.Position = plane.PointToWorld(viewer with { Y = m_planeOffset - viewer.Y });
        reflection.Node.Rotation = Quaternion.Facing(plane.Up, plane.Forward);

        var toView =
            Node.ToWorld
            * Matrix4x4.CreateTranslation(-reflection.Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(reflection.Node.Rotation));
        var glass = mesh.Bounds.Transformed(toView);
        var distance = glass.Max.Z;
        reflection.Enabled =
            viewer.Y > 0 && distance > LeastDistance && glass.Size is { X: > LeastDistance, Y: > LeastDistance };
        if (!reflection.Enabled)
            return;
        reflection.Opening = new Rect(glass.Min.XY / distance, glass.Size.XY / distance);
        reflection.Near = distance + MathF.Max(m_planeOffset + clipPlaneOffset - CutDrop * plane.Up.Y, LeastDistance);
        if (mesh != _glass)
            _Renderer.Mesh = _glass = WithPictureAcross(mesh, toView, glass);
    }

    /// <summary>
    /// The texture is as large as <see cref="m_ResolutionMultiplier"/> says, or smaller by a half power of two or more
    /// while the glass is seen smaller than that: the glass shows a large picture through its smaller levels, which
    /// a picture of their size gives as well, at a fraction of the cost. Its size changes only in those steps.
    /// </summary>
    public void CreatePlanarReflectionTexture(Camera camera)
    {
        _shrink = ShrinkFor(camera, _shrink);
        var (width, height) = ReflectionResolution(camera, 1 / _shrink);
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (_reflectionTexture is not { } kept || (kept.Width, kept.Height) != (width, height))
            _reflectionTexture = new Texture(width, height) { Name = "_ReflectTex" };
        _reflectionCamera?.Target = _reflectionTexture;
    }

    /// <summary>How many times smaller than the full texture the glass is seen, in steps, kept while it stays near.</summary>
    private float ShrinkFor(Camera camera, float kept)
    {
        if (_Renderer?.MeshFor(null) is not { } mesh)
            return 1;
        var (bounds, toWorld) = (mesh.Bounds, Node.ToWorld);
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < 8; i++)
        {
            var seen = camera.ToScreen(Vector3.Transform(bounds.Corner(i), toWorld));
            if (seen.Z <= 0)
                return 1;
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }
        var (width, height) = ReflectionResolution(camera, 1);
        var glass = Vector2.Max(max - min, Vector2.One);
        var most = Math.Clamp(MathF.Max(width / glass.X, height / glass.Y), 1, MostShrink);
        if (most >= kept / ShrinkLeeway && most < kept * MathF.Sqrt(2) * ShrinkLeeway)
            return kept;
        return MathF.Pow(2, MathF.Floor(2 * MathF.Log2(most)) / 2);
    }

    public (int Width, int Height) ReflectionResolution(Camera camera, float scale)
    {
        var size =
            camera.ScreenArea.Size
            * scale
            * m_ResolutionMultiplier switch
            {
                ResolutionMulltiplier.Full => 1,
                ResolutionMulltiplier.Third => 0.33f,
                ResolutionMulltiplier.Quarter => 0.25f,
                _ => 0.5f,
            };
        return ((int)size.X, (int)size.Y);
    }

    public void Cleanup()
    {
        _reflectionCamera.Alive()?.Enabled = false;
        _reflectionCamera.Alive()?.SceneObject.Discard();
        (_reflectionCamera, _reflectionTexture) = (null, null);
    }

    protected override void OnFirstFrame()
    {
        _Renderer = Get<MeshView>();
        _Renderer?.Material = new Material
        {
            Name = MaterialName,
            Shading = Shading.Flat,
            Floats = { [AlphaName] = mirrAlpha },
        };
    }

    protected override void OnEveryFrameLate()
    {
        if (Camera.Main is { } camera)
            runPlannarReflection(camera);
    }

    protected override void OnDeactivated() => Cleanup();

    private static Mesh WithPictureAcross(Mesh mesh, Matrix4x4 toView, Bounds glass) =>
        new()
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Indices = mesh.Indices,
            UVs = Array.ConvertAll(
                mesh.Positions,
                point => (Vector3.Transform(point, toView) - glass.Min).XY / glass.Size.XY
            ),
        };
}
