/*
 * Typed entry points to the event tables, in the same six operations for each number of arguments:
 * register, unregister and raise, for the whole scene or for one object. Registering and
 * unregistering pass the handler on as a plain Delegate to the shared private methods. Raising
 * asks Find for the exact delegate type that the arguments imply, and does nothing when the key is
 * missing or holds another type. The compiler therefore checks the handler's shape, but not
 * whether the raise agrees with the registration.
 */
namespace Tavro.Core;

// The public operations, for handlers of zero to five arguments.
public static partial class EventCenter
{
    /// <summary>
    /// Registering the same handler twice makes it run twice per raise. Keys are compared by
    /// enumeration type as well as value, so members of two enumerations that are both 0 stay
    /// apart.
    /// </summary>
    public static void RegisterEvent(Enum key, EventCallBack handler) => OnRegisterEvent(key, handler);

    /// <summary>
    /// A null object is ignored. The object's own table is created with its first handler.
    /// </summary>
    public static void RegisterLocalEvent(SceneObject? obj, Enum key, EventCallBack handler) =>
        OnRegisterLocalEvent(obj, key, handler);

    /// <summary>
    /// Removes one registration of an equal handler, meaning the same method on the same target.
    /// Keep a lambda in a variable to unregister it, since writing it out again makes a different
    /// handler.
    /// </summary>
    public static void UnRegisterEvent(Enum key, EventCallBack handler) => OnUnRegisterEvent(key, handler);

    /// <summary>
    /// When the last handler goes, the object's table goes too, so the dictionary no longer holds
    /// on to the object.
    /// </summary>
    public static void UnRegisterLocalEvent(SceneObject? obj, Enum key, EventCallBack handler) =>
        OnUnRegisterLocalEvent(obj, key, handler);

    /// <summary>
    /// Handlers run at once, in the order they were registered, and an exception in one keeps the
    /// later ones from running. A handler added or removed during the raise counts from the next
    /// raise.
    /// </summary>
    public static void HandleEvent(Enum key) => Find<EventCallBack>(_GlobalEventDict, key)?.Invoke();

    /// <summary>
    /// Reaches the handlers of this object alone, not those registered for the whole scene under
    /// the same key.
    /// </summary>
    public static void HandleLocalEvent(SceneObject? obj, Enum key) => Find<EventCallBack>(TableOf(obj), key)?.Invoke();

    /// <summary>
    /// The type argument is part of the signature: while a key holds a handler for int, one for
    /// string is ignored. Once the last handler is removed the key is free for another signature.
    /// </summary>
    public static void RegisterEvent<T>(Enum key, EventCallBack<T> handler) => OnRegisterEvent(key, handler);

    public static void RegisterLocalEvent<T>(SceneObject? obj, Enum key, EventCallBack<T> handler) =>
        OnRegisterLocalEvent(obj, key, handler);

    public static void UnRegisterEvent<T>(Enum key, EventCallBack<T> handler) => OnUnRegisterEvent(key, handler);

    public static void UnRegisterLocalEvent<T>(SceneObject? obj, Enum key, EventCallBack<T> handler) =>
        OnUnRegisterLocalEvent(obj, key, handler);

    /// <summary>
    /// T comes from the argument's compile-time type. Raising with 1 looks for a handler of int,
    /// and one registered for long or object is not found.
    /// </summary>
    public static void HandleEvent<T>(Enum key, T arg1) => Find<EventCallBack<T>>(_GlobalEventDict, key)?.Invoke(arg1);

    public static void HandleLocalEvent<T>(SceneObject? obj, Enum key, T arg1) =>
        Find<EventCallBack<T>>(TableOf(obj), key)?.Invoke(arg1);

    public static void RegisterEvent<T, X>(Enum key, EventCallBack<T, X> handler) => OnRegisterEvent(key, handler);

    public static void RegisterLocalEvent<T, X>(SceneObject? obj, Enum key, EventCallBack<T, X> handler) =>
        OnRegisterLocalEvent(obj, key, handler);

    public static void UnRegisterEvent<T, X>(Enum key, EventCallBack<T, X> handler) => OnUnRegisterEvent(key, handler);

    public static void UnRegisterLocalEvent<T, X>(SceneObject? obj, Enum key, EventCallBack<T, X> handler) =>
        OnUnRegisterLocalEvent(obj, key, handler);

    /// <summary>
    /// The order of the types counts too: int then string does not reach a handler of string then
    /// int.
    /// </summary>
    public static void HandleEvent<T, X>(Enum key, T arg1, X arg2) =>
        Find<EventCallBack<T, X>>(_GlobalEventDict, key)?.Invoke(arg1, arg2);

    public static void HandleLocalEvent<T, X>(SceneObject? obj, Enum key, T arg1, X arg2) =>
        Find<EventCallBack<T, X>>(TableOf(obj), key)?.Invoke(arg1, arg2);

    public static void RegisterEvent<T, X, Y>(Enum key, EventCallBack<T, X, Y> handler) =>
        OnRegisterEvent(key, handler);

    public static void RegisterLocalEvent<T, X, Y>(SceneObject? obj, Enum key, EventCallBack<T, X, Y> handler) =>
        OnRegisterLocalEvent(obj, key, handler);

    public static void UnRegisterEvent<T, X, Y>(Enum key, EventCallBack<T, X, Y> handler) =>
        OnUnRegisterEvent(key, handler);

    public static void UnRegisterLocalEvent<T, X, Y>(SceneObject? obj, Enum key, EventCallBack<T, X, Y> handler) =>
        OnUnRegisterLocalEvent(obj, key, handler);

    /// <summary>
    /// A bare null has no type to infer from, so a raise that passes one must name its type
    /// arguments or cast the null.
    /// </summary>
    public static void HandleEvent<T, X, Y>(Enum key, T arg1, X arg2, Y arg3) =>
        Find<EventCallBack<T, X, Y>>(_GlobalEventDict, key)?.Invoke(arg1, arg2, arg3);

    public static void HandleLocalEvent<T, X, Y>(SceneObject? obj, Enum key, T arg1, X arg2, Y arg3) =>
        Find<EventCallBack<T, X, Y>>(TableOf(obj), key)?.Invoke(arg1, arg2, arg3);

    public static void RegisterEvent<T, X, Y, Z>(Enum key, EventCallBack<T, X, Y, Z> handler) =>
        OnRegisterEvent(key, handler);

    public static void RegisterLocalEvent<T, X, Y, Z>(SceneObject? obj, Enum key, EventCallBack<T, X, Y, Z> handler) =>
        OnRegisterLocalEvent(obj, key, handler);

    public static void UnRegisterEvent<T, X, Y, Z>(Enum key, EventCallBack<T, X, Y, Z> handler) =>
        OnUnRegisterEvent(key, handler);

    public static void UnRegisterLocalEvent<T, X, Y, Z>(
        SceneObject? obj,
        Enum key,
        EventCallBack<T, X, Y, Z> handler
    ) => OnUnRegisterLocalEvent(obj, key, handler);

    public static void HandleEvent<T, X, Y, Z>(Enum key, T arg1, X arg2, Y arg3, Z arg4) =>
        Find<EventCallBack<T, X, Y, Z>>(_GlobalEventDict, key)?.Invoke(arg1, arg2, arg3, arg4);

    public static void HandleLocalEvent<T, X, Y, Z>(SceneObject? obj, Enum key, T arg1, X arg2, Y arg3, Z arg4) =>
        Find<EventCallBack<T, X, Y, Z>>(TableOf(obj), key)?.Invoke(arg1, arg2, arg3, arg4);

    /// <summary>
    /// Five arguments are the limit of these forms. A sixth would need a new delegate and six more
    /// methods here, while the private methods take any Delegate.
    /// </summary>
    public static void RegisterEvent<T, X, Y, Z, W>(Enum key, EventCallBack<T, X, Y, Z, W> handler) =>
        OnRegisterEvent(key, handler);

    public static void RegisterLocalEvent<T, X, Y, Z, W>(
        SceneObject? obj,
        Enum key,
        EventCallBack<T, X, Y, Z, W> handler
    ) => OnRegisterLocalEvent(obj, key, handler);

    public static void UnRegisterEvent<T, X, Y, Z, W>(Enum key, EventCallBack<T, X, Y, Z, W> handler) =>
        OnUnRegisterEvent(key, handler);

    public static void UnRegisterLocalEvent<T, X, Y, Z, W>(
        SceneObject? obj,
        Enum key,
        EventCallBack<T, X, Y, Z, W> handler
    ) => OnUnRegisterLocalEvent(obj, key, handler);

    public static void HandleEvent<T, X, Y, Z, W>(Enum key, T arg1, X arg2, Y arg3, Z arg4, W arg5) =>
        Find<EventCallBack<T, X, Y, Z, W>>(_GlobalEventDict, key)?.Invoke(arg1, arg2, arg3, arg4, arg5);

    public static void HandleLocalEvent<T, X, Y, Z, W>(
        SceneObject? obj,
        Enum key,
        T arg1,
        X arg2,
        Y arg3,
        Z arg4,
        W arg5
    ) => Find<EventCallBack<T, X, Y, Z, W>>(TableOf(obj), key)?.Invoke(arg1, arg2, arg3, arg4, arg5);
}
