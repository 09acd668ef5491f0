namespace Tavro.App;

/// <summary>The quick scale-in of the physics lessons, for any of their models. A pause holds it.</summary>
public static class PopInEx
{
    private const float Seconds = 0.4f;

    /// <summary>Grows the node from nothing.</summary>
    public static Tween? GrowIn(this SceneNode? node, float scale)
    {
        node?.LocalScale = Vector3.Zero;
        return node?.TweenScale(scale, Seconds).Eased(Ease.OutBack);
    }

    /// <summary>Shows the node, and grows it.</summary>
    public static Tween? PopIn(this SceneNode? node, float scale)
    {
        node?.SceneObject.Active = true;
        return node.GrowIn(scale);
    }
}
