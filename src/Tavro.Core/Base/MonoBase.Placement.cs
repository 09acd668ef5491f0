namespace Tavro.Core;

// Placing the own node, another node or several.
public abstract partial class MonoBase
{
    protected SceneNode? SetRotate(Quaternion rotation) => SetRotate(Node, rotation);

    protected static SceneNode? SetRotate(SceneNode? node, Quaternion rotation) => node.Alive()?.WithRotation(rotation);

    protected static void SetRotate(ReadOnlySpan<SceneNode?> nodes, Quaternion rotation)
    {
        foreach (var node in nodes)
            SetRotate(node, rotation);
    }

    protected SceneNode? SetRotate(Vector3 angles) => SetRotate(Node, angles);

    protected static SceneNode? SetRotate(SceneNode? node, Vector3 angles) => node.Alive()?.WithAngles(angles);

    protected static void SetRotate(ReadOnlySpan<SceneNode?> nodes, Vector3 angles)
    {
        foreach (var node in nodes)
            SetRotate(node, angles);
    }

    protected SceneNode? SetLocalRotate(Quaternion rotation) => SetLocalRotate(Node, rotation);

    protected static SceneNode? SetLocalRotate(SceneNode? node, Quaternion rotation) =>
        node.Alive()?.WithLocalRotation(rotation);

    protected static void SetLocalRotate(ReadOnlySpan<SceneNode?> nodes, Quaternion rotation)
    {
        foreach (var node in nodes)
            SetLocalRotate(node, rotation);
    }

    protected SceneNode? SetLocalRotate(Vector3 angles) => SetLocalRotate(Node, angles);

    protected static SceneNode? SetLocalRotate(SceneNode? node, Vector3 angles) =>
        node.Alive()?.WithLocalAngles(angles);

    protected static void SetLocalRotate(ReadOnlySpan<SceneNode?> nodes, Vector3 angles)
    {
        foreach (var node in nodes)
            SetLocalRotate(node, angles);
    }

    protected SceneNode? SetPos(Vector3 position) => SetPos(Node, position);

    protected static SceneNode? SetPos(SceneNode? node, Vector3 position) => node.Alive()?.WithPosition(position);

    protected static void SetPos(ReadOnlySpan<SceneNode?> nodes, Vector3 position)
    {
        foreach (var node in nodes)
            SetPos(node, position);
    }

    protected SceneNode? SetLocalPos(Vector3 position) => SetLocalPos(Node, position);

    protected static SceneNode? SetLocalPos(SceneNode? node, Vector3 position) =>
        node.Alive()?.WithLocalPosition(position);

    protected static void SetLocalPos(ReadOnlySpan<SceneNode?> nodes, Vector3 position)
    {
        foreach (var node in nodes)
            SetLocalPos(node, position);
    }

    protected SceneNode? SetScale(Vector3 scale) => SetScale(Node, scale);

    protected static SceneNode? SetScale(SceneNode? node, Vector3 scale) => node.Alive()?.WithLocalScale(scale);

    protected static void SetScale(ReadOnlySpan<SceneNode?> nodes, Vector3 scale)
    {
        foreach (var node in nodes)
            SetScale(node, scale);
    }

    protected static SceneNode? SetPos(SceneNode? node, SceneNode? other) =>
        other.Exists() ? SetPos(node, other.Position) : node;

    protected static SceneNode? ResetLocalPRS(SceneNode? node)
    {
        node.ResetLocalPRS();
        return node;
    }

    protected SceneNode? SetParentNull() => Node.AsRootNode();

    protected static SceneNode? SetParentNull(SceneNode? node) => node.AsRootNode();

    protected SceneNode? Rotate(Vector3 axis, float angle = 45, Axes space = Axes.World) =>
        Rotate(Node, axis, angle, space);

    protected static SceneNode? Rotate(SceneNode? node, Vector3 axis, float angle = 45, Axes space = Axes.World)
    {
        node.Alive()?.Turn(axis, angle, space);
        return node;
    }

    protected SceneNode? Translate(Vector3 direction, Axes space = Axes.World) => Translate(Node, direction, space);

    protected static SceneNode? Translate(SceneNode? node, Vector3 direction, Axes space = Axes.World)
    {
        node.Alive()?.Move(direction, space);
        return node;
    }
}
