namespace Tavro.Core;

/// <summary>Null-safe operations on a scene object. Setters return the object.</summary>
public static class SceneObjectEx
{
    /// <summary>The object while it exists, else null.</summary>
    public static SceneObject? Alive(this SceneObject? obj) => obj.Exists() ? obj : null;

    public static SceneObject? Show(this SceneObject? obj)
    {
        obj?.Active = true;
        return obj.Alive();
    }

    public static SceneObject? Hide(this SceneObject? obj)
    {
        obj?.Active = false;
        return obj.Alive();
    }

    public static void Destroy(this SceneObject? obj) => obj.Alive()?.Discard();

    public static void DestroyImmediate(this SceneObject? obj) => obj.Alive()?.DiscardNow();

    public static SceneObject? Layer(this SceneObject? obj, int layer)
    {
        obj.Alive()?.Layer = layer;
        return obj.Alive();
    }

    /// <summary>A name that no layer has changes nothing.</summary>
    public static SceneObject? Layer(this SceneObject? obj, string layerName) =>
        Layers.Named(layerName) is var layer and >= 0 ? Layer(obj, layer) : obj.Alive();

    /// <summary>The object's component, added when it is missing and is of a kind that can be added.</summary>
    public static T? GetT<T>(this SceneObject? obj, bool isAdd = true)
        where T : class
    {
        if (!obj.Exists())
            return null;
        if (obj.Get<T>() is { } found)
            return found;
        return isAdd && typeof(T).GetConstructor([])?.Invoke(null) is Component made ? obj.Add(made) as T : null;
    }

    public static T? AddT<T>(this SceneObject? obj, bool isDestroy = false)
        where T : Component, new()
    {
        if (isDestroy)
            obj.DestroyT<T>();
        return obj.Alive()?.Add<T>();
    }

    public static T? AddTIfNotExist<T>(this SceneObject? obj)
        where T : Component, new() => obj.Alive()?.GetOrAdd<T>();

    /// <summary>Destroys all such components, or the first, at the end of the frame. False when there is none.</summary>
    public static bool DestroyT<T>(this SceneObject? obj, bool isAll = true)
        where T : Component
    {
        var found = obj.Alive()?.GetAll<T>() ?? [];
        foreach (var component in found.Take(isAll ? found.Length : 1))
            component.Discard();
        return found.Length > 0;
    }

    public static UIImage? Image(this SceneObject? obj, bool isAdd = false) => obj.GetT<UIImage>(isAdd);

    public static UIText? Text(this SceneObject? obj, bool isAdd = false) => obj.GetT<UIText>(isAdd);

    public static UIButton? Button(this SceneObject? obj, bool isAdd = false) => obj.GetT<UIButton>(isAdd);

    public static UISlider? Slider(this SceneObject? obj, bool isAdd = false) => obj.GetT<UISlider>(isAdd);

    public static UIGroup? UIGroup(this SceneObject? obj, bool isAdd = false) => obj.GetT<UIGroup>(isAdd);

    public static UIRect? UIRect(this SceneObject? obj, bool isAdd = false) => obj.GetT<UIRect>(isAdd);
}
