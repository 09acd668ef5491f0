namespace Tavro.Core;

/// <summary>Gives its object's mesh collider a shape that is built from a few numbers.</summary>
public abstract class BaseCustomCollider : ScriptComponent
{
    /// <summary>What a size of 0 or less becomes.</summary>
    protected const float LeastSize = 0.01f;
    protected const int LeastVertices = 4;

    /// <summary>The object's collider, added when it has none.</summary>
    public Collider MeshCollider =>
        field = field.Alive() ?? Get<Collider>() ?? SceneObject.Add(new Collider { Shape = ColliderShape.Mesh });

    protected static float Positive(float size) => size > 0 ? size : LeastSize;

    protected void Install(Mesh mesh) => (MeshCollider.Shape, MeshCollider.Mesh) = (ColliderShape.Mesh, mesh);
}
