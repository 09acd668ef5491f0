namespace Tavro.Core;

/// <summary>The root of every framework and lesson component: it hears messages, and its helpers take nulls.</summary>
public abstract partial class MonoBase : ScriptComponent
{
    public SceneNode SceneNode => Node;

    /// <summary>Called for each message whose id this component has registered. Keep no reference to the message.</summary>
    public virtual void ProcessEvent(MsgBase msg) { }

    protected SceneNode? FindChild(string path) => Node.FindChild(path);

    protected static SceneNode? FindChild(SceneNode? node, string path) => node.FindChild(path);

    protected T? FindChildT<T>(string path)
        where T : class => Node.FindChild(path)?.Get<T>();

    protected static T? FindChildT<T>(SceneNode? node, string path)
        where T : class => node.FindChild(path)?.Get<T>();

    protected SceneNode? GetAssignChild(string name) => Node.GetAssignChild(name);

    protected static SceneNode? GetAssignChild(SceneNode? node, string name) => node.GetAssignChild(name);

    protected T? GetAssignChildT<T>(string name, bool isAdd = true)
        where T : class => Node.GetAssignChildT<T>(name, isAdd);

    protected static T? GetAssignChildT<T>(SceneNode? node, string name, bool isAdd = true)
        where T : class => node.GetAssignChildT<T>(name, isAdd);

    protected T? AddAssignChildT<T>(string name, bool isDestroy = false)
        where T : Component, new() => Node.AddAssignChildT<T>(name, isDestroy);

    protected static T? AddAssignChildT<T>(SceneNode? node, string name, bool isDestroy = false)
        where T : Component, new() => node.AddAssignChildT<T>(name, isDestroy);

    protected SceneNode[] GetChildren(bool isExclude = true) => Node.GetChildren(isExclude);

    protected static SceneNode[]? GetChildren(SceneNode? node, bool isExclude = true) => node.GetChildren(isExclude);

    protected T[]? GetChildrenT<T>(bool isExclude = true)
        where T : class => Node.GetChildrenT<T>(isExclude);

    protected static T[]? GetChildrenT<T>(SceneNode? node, bool isExclude = true)
        where T : class => node.GetChildrenT<T>(isExclude);

    protected SceneNode[] GetLinealChild() => Node.GetLinealChild();

    protected static SceneNode[]? GetLinealChild(SceneNode? node) => node.GetLinealChild();

    protected T[] GetLinealChildT<T>(bool isAdd = true)
        where T : class => Node.GetLinealChildT<T>(isAdd);

    protected static T[]? GetLinealChildT<T>(SceneNode? node, bool isAdd = true)
        where T : class => node.GetLinealChildT<T>(isAdd);

    protected T? GetT<T>(bool isAdd = true)
        where T : class => SceneObject.GetT<T>(isAdd);

    protected static T? GetT<T>(SceneObject? obj, bool isAdd = true)
        where T : class => obj.GetT<T>(isAdd);

    protected T? AddT<T>(bool isDestroy = false)
        where T : Component, new() => SceneObject.AddT<T>(isDestroy);

    protected static T? AddT<T>(SceneObject? obj, bool isDestroy = false)
        where T : Component, new() => obj.AddT<T>(isDestroy);

    protected static bool DestroyT<T>(SceneNode? node, bool isAll = true)
        where T : Component => node.DestroyT<T>(isAll);

    protected SceneObject SetActive(bool isActive = true)
    {
        SceneObject.Active = isActive;
        return SceneObject;
    }

    protected static SceneObject? SetObjActive(SceneObject? obj, bool isActive = true)
    {
        obj?.Active = isActive;
        return obj;
    }

    protected static T? SetObjActive<T>(T? component, bool isActive = true)
        where T : Component
    {
        component.Alive()?.SceneObject.Active = isActive;
        return component;
    }

    protected static void SetObjsActive(ReadOnlySpan<SceneObject?> objs, bool isActive = true)
    {
        foreach (var obj in objs)
            SetObjActive(obj, isActive);
    }

    protected static void SetObjsActive(ReadOnlySpan<Component?> components, bool isActive = true)
    {
        foreach (var component in components)
            SetObjActive(component, isActive);
    }

    protected static Collider? SetColliderEnabled(Collider? collider, bool isEnabled = true) =>
        SetMonoEnabled(collider, isEnabled);

    protected static void SetCollidersEnabled(ReadOnlySpan<Collider?> colliders, bool isEnabled = true) =>
        SetMonosEnabled(colliders, isEnabled);

    protected static T? SetMonoEnabled<T>(T? component, bool isEnabled = true)
        where T : Component
    {
        component.Alive()?.Enabled = isEnabled;
        return component;
    }

    protected static void SetMonosEnabled(ReadOnlySpan<Component?> components, bool isEnabled = true)
    {
        foreach (var component in components)
            SetMonoEnabled(component, isEnabled);
    }
}
