/*
 * Lets calls on a component be chained without checking it first. Each setter passes the component
 * through Alive, changes it or its object or node, and returns it with its own type. A component
 * that is null or no longer exists skips the change and gives null, which the next call in the
 * chain accepts in turn.
 */
namespace Tavro.Core;

/// <summary>Null-safe operations that reach a component's object and node. Setters return the component.</summary>
public static class ComponentEx
{
    /// <summary>The component while it exists, else null: <c>lamp.Alive()?.Intensity = 2</c>.</summary>
    public static T? Alive<T>(this T? component)
        where T : Component => component.Exists() ? component : null;

    /// <summary>
    /// Discards this component alone; DestroySceneObject discards the object that holds it.
    /// </summary>
    public static void Destroy(this Component? component) => component.Alive()?.Discard();

    public static void DestroyImmediate(this Component? component) => component.Alive()?.DiscardNow();

    public static void DestroySceneObject(this Component? component) => component.Alive()?.SceneObject.Discard();

    public static void DestroyImmediateSceneObject(this Component? component) =>
        component.Alive()?.SceneObject.DiscardNow();

    public static T? Enable<T>(this T? component)
        where T : Component
    {
        component.Alive()?.Enabled = true;
        // Asks again after the change instead of reusing the first answer, so a component that
        // ceased to exist meanwhile is returned as null. The other setters do the same.
        return component.Alive();
    }

    public static T? Disable<T>(this T? component)
        where T : Component
    {
        // Switches off only this component, whereas Hide acts on the whole scene object.
        component.Alive()?.Enabled = false;
        return component.Alive();
    }

    public static T? Show<T>(this T? component)
        where T : Component
    {
        component.Alive()?.SceneObject.Show();
        return component.Alive();
    }

    public static T? Hide<T>(this T? component)
        where T : Component
    {
        component.Alive()?.SceneObject.Hide();
        return component.Alive();
    }

    public static T? Layer<T>(this T? component, int layer)
        where T : Component
    {
        // The layer belongs to the scene object, so this reaches beyond the one component.
        component.Alive()?.SceneObject.Layer(layer);
        return component.Alive();
    }

    public static T? Layer<T>(this T? component, string layerName)
        where T : Component
    {
        component.Alive()?.SceneObject.Layer(layerName);
        return component.Alive();
    }

    public static T? Parent<T>(this T? component, Component? parent)
        where T : Component
    {
        // A parent that is null or no longer exists passes null to MoveUnder, exactly as
        // AsRootNode does. Check the parent first if that is not wanted.
        component.Alive()?.Node.MoveUnder(parent.Alive()?.Node);
        return component.Alive();
    }

    public static T? AsRootNode<T>(this T? component)
        where T : Component => Parent(component, null);

    public static T? LocalPosition<T>(this T? component, Vector3 value)
        where T : Component
    {
        // Moves the node, not the component, so whatever else hangs on that node is affected too.
        // The value is relative to the parent; Position sets the node's other, non-local position.
        component.Alive()?.Node.LocalPosition = value;
        return component.Alive();
    }

    /// <summary>
    /// Needs no check of its own, as the overload taking a vector makes it.
    /// </summary>
    public static T? LocalPosition<T>(this T? component, float x, float y, float z)
        where T : Component => LocalPosition(component, new Vector3(x, y, z));

    public static T? LocalPositionX<T>(this T? component, float x)
        where T : Component
    {
        // Hands over one coordinate, so the caller need not read the position first, which would
        // fail on a null component.
        component.Alive()?.Node.SetLocalPositionX(x);
        return component.Alive();
    }

    public static T? LocalPositionY<T>(this T? component, float y)
        where T : Component
    {
        component.Alive()?.Node.SetLocalPositionY(y);
        return component.Alive();
    }

    public static T? LocalPositionZ<T>(this T? component, float z)
        where T : Component
    {
        component.Alive()?.Node.SetLocalPositionZ(z);
        return component.Alive();
    }

    public static T? Position<T>(this T? component, Vector3 value)
        where T : Component
    {
        component.Alive()?.Node.Position = value;
        return component.Alive();
    }

    public static T? Position<T>(this T? component, float x, float y, float z)
        where T : Component => Position(component, new Vector3(x, y, z));

    public static T? PositionX<T>(this T? component, float x)
        where T : Component
    {
        component.Alive()?.Node.SetPositionX(x);
        return component.Alive();
    }

    public static T? PositionY<T>(this T? component, float y)
        where T : Component
    {
        component.Alive()?.Node.SetPositionY(y);
        return component.Alive();
    }

    public static T? PositionZ<T>(this T? component, float z)
        where T : Component
    {
        component.Alive()?.Node.SetPositionZ(z);
        return component.Alive();
    }

    public static T? LocalScale<T>(this T? component, Vector3 value)
        where T : Component
    {
        // Overwrites the scale rather than multiplying it, so repeating the call with the same
        // value changes nothing more.
        component.Alive()?.Node.LocalScale = value;
        return component.Alive();
    }

    public static T? LocalScale<T>(this T? component, float x, float y, float z)
        where T : Component => LocalScale(component, new Vector3(x, y, z));

    public static T? LocalScaleX<T>(this T? component, float x)
        where T : Component
    {
        // The node's setter is called SetScaleX, without "Local", unlike the one for positions.
        component.Alive()?.Node.SetScaleX(x);
        return component.Alive();
    }

    public static T? LocalScaleY<T>(this T? component, float y)
        where T : Component
    {
        component.Alive()?.Node.SetScaleY(y);
        return component.Alive();
    }

    public static T? LocalScaleZ<T>(this T? component, float z)
        where T : Component
    {
        component.Alive()?.Node.SetScaleZ(z);
        return component.Alive();
    }

    /// <summary>
    /// Uses one factor for all three axes: 2 gives (2, 2, 2), whatever the scale was before, so
    /// proportions set earlier are lost.
    /// </summary>
    public static T? LocalScale<T>(this T? component, float factor)
        where T : Component => LocalScale(component, new Vector3(factor));
}
