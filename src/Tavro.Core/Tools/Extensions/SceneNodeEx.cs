using System.Diagnostics.CodeAnalysis;

namespace Tavro.Core;

/// <summary>
/// Null-safe operations on a node. Lookups include hidden children, and a name that is not there is a miss: to merely
/// ask, use the node's own <see cref="SceneNode.Descendant"/>.
/// </summary>
public static partial class SceneNodeEx
{
    public static void ResetLocalPRS(this SceneNode? node) =>
        node.Alive()?.WithLocalPosition(Vector3.Zero).WithLocalAngles(Vector3.Zero).WithLocalScale(Vector3.One);

    /// <summary>The direct child of that name, or the node at that slash path.</summary>
    public static SceneNode? FindChild(this SceneNode? node, string path) =>
        node.Exists() ? node.Child(path) ?? Missed(node, path) : null;

    /// <summary>The first node of that name or path at any depth.</summary>
    public static SceneNode? GetAssignChild(this SceneNode? node, string name) =>
        node.Exists() ? node.Descendant(name) ?? Missed(node, name) : null;

    public static T? GetAssignChildT<T>(this SceneNode? node, string name, bool isAdd = true)
        where T : class => node.GetAssignChild(name).GetT<T>(isAdd);

    public static T? AddAssignChildT<T>(this SceneNode? node, string name, bool isDestroy = true)
        where T : Component, new() => node.GetAssignChild(name).AddT<T>(isDestroy);

    /// <summary>The direct children.</summary>
    [return: NotNullIfNotNull(nameof(node))]
    public static SceneNode[]? GetLinealChild(this SceneNode? node) => node.Alive()?.Children.ToArray();

    /// <summary>The component of each direct child that has one, each passed to the action as it is found.</summary>
    [return: NotNullIfNotNull(nameof(node))]
    public static T[]? GetLinealChildT<T>(this SceneNode? node, bool isAdd = true, Action<T>? action = null)
        where T : class
    {
        if (!node.Exists())
            return null;
        List<T> found = [];
        foreach (var child in node.Children)
        {
            if (child.GetT<T>(isAdd) is not { } component)
                continue;
            found.Add(component);
            action?.Invoke(component);
        }
        return [.. found];
    }

    /// <summary>The whole subtree in hierarchy order, without the node itself unless asked.</summary>
    [return: NotNullIfNotNull(nameof(node))]
    public static SceneNode[]? GetChildren(this SceneNode? node, bool isExclude = true) =>
        node.GetChildrenT<SceneNode>(isExclude);

    /// <summary>Every such component of the subtree. Null, not empty, when the subtree holds none at all.</summary>
    public static T[]? GetChildrenT<T>(this SceneNode? node, bool isExclude = true)
        where T : class =>
        node.Alive()?.AllBelow<T>() is { Count: > 0 } all
            ? [.. all.Where(each => !isExclude || (each as Component)?.Node != node)]
            : null;

    public static string? GetPath(this SceneNode? node) => node.Alive()?.Path;

    /// <summary>Adopts the child at that index; below 1 means first.</summary>
    public static SceneNode? SetChildWithIndex(
        this SceneNode? node,
        SceneNode? child,
        int index = -1,
        bool worldPositionStays = true
    )
    {
        if (node.Exists() && child.Exists())
        {
            child.MoveUnder(node, worldPositionStays);
            child.SiblingIndex = index;
        }
        return node.Alive();
    }

    public static SceneNode? DestroyChildren(this SceneNode? node)
    {
        if (!node.Exists())
            return null;
        for (var i = node.ChildCount - 1; i >= 0; i--)
            node.Child(i).DestroySceneObject();
        return node;
    }

    /// <summary>Destroys the object of every such component below the node.</summary>
    public static SceneNode? DestroyChildren<T>(this SceneNode? node)
        where T : Component
    {
        node.GetChildrenT<T>().ForEach(component => component.DestroySceneObject());
        return node.Alive();
    }

    public static T? GetT<T>(this SceneNode? node, bool isAdd = true)
        where T : class => node?.SceneObject.GetT<T>(isAdd);

    public static T? AddT<T>(this SceneNode? node, bool isDestroy = false)
        where T : Component, new() => node?.SceneObject.AddT<T>(isDestroy);

    public static T? AddTIfNotExist<T>(this SceneNode? node)
        where T : Component, new() => node?.SceneObject.AddTIfNotExist<T>();

    public static bool DestroyT<T>(this SceneNode? node, bool isAll = true)
        where T : Component => node?.SceneObject.DestroyT<T>(isAll) ?? false;

    public static UIImage? Image(this SceneNode? node, bool isAdd = false) => node.GetT<UIImage>(isAdd);

    public static UIText? Text(this SceneNode? node, bool isAdd = false) => node.GetT<UIText>(isAdd);

    public static UIButton? Button(this SceneNode? node, bool isAdd = false) => node.GetT<UIButton>(isAdd);

    public static UISlider? Slider(this SceneNode? node, bool isAdd = false) => node.GetT<UISlider>(isAdd);

    public static UIGroup? UIGroup(this SceneNode? node, bool isAdd = false) => node.GetT<UIGroup>(isAdd);

    public static UIRect? UIRect(this SceneNode? node, bool isAdd = false) => node.GetT<UIRect>(isAdd);

    private static SceneNode? Missed(SceneNode node, string name)
    {
        Miss.Report(MissKind.Child, name, node.SceneObject);
        return null;
    }
}
