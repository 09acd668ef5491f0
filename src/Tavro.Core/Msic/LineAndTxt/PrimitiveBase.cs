namespace Tavro.Core;

/// <summary>A flat measuring mark in its node's x-z plane, whose mesh is rebuilt as it grows and shrinks.</summary>
public abstract class PrimitiveBase : ApplicationBase
{
    public float m_Duration = 0.3f;

    /// <summary>The seconds before it grows; it shrinks at once.</summary>
    public float m_Delay;
    public Vector3 m_Offset;

    protected int[] m_Triangles = [];
    protected Vector2[] m_UVs = [];
    protected Vector3[] m_Vertices = [];

    private MeshView? _view;

    public void Init() => (_view = SceneObject.GetOrAdd<MeshView>()).Mesh = new Mesh();

    public void UpdateMesh()
    {
        if (!_view.Exists())
            return;
        var mesh = _view.Mesh ??= new Mesh();
        (mesh.Positions, mesh.Indices, mesh.UVs) = (m_Vertices, m_Triangles, m_UVs);
        mesh.Changed();
    }

    /// <summary>Lays out the triangles, then the shape.</summary>
    public virtual void InitMesh() { }

    public virtual void UpdateShape() { }

    // Scenes colour the view before anything is created.
    protected override void OnBuild() => SceneObject.GetOrAdd<MeshView>();

    protected override void OnCreated()
    {
        Init();
        InitMesh();
    }

    protected void InitIfNeeded()
    {
        if (!_view.Exists())
            Init();
    }
}
