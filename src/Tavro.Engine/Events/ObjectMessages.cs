using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>Calls methods by name on an object's scripts: for clip events and for the shell around a lesson.</summary>
public static class ObjectMessages
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string, Type?), Known> Methods = [];

    /// <summary>Counts the calls of <see cref="ForgetUnused"/>; each method found remembers the count when last asked for.</summary>
    private static long s_round;

    /// <summary>
    /// Calls the method on each script that has it, active or not: the form that takes the argument, else the form
    /// without one. False when no script has it.
    /// </summary>
    public static bool Tell(this SceneObject? target, string method, object? argument = null)
    {
        if (!target.Exists())
            return false;

        var heard = false;
        foreach (var component in target.Components)
        {
            if (component is not ScriptComponent { IsDestroyed: false })
                continue;
            if (Find(component.GetType(), method, argument?.GetType()) is not { } found)
                continue;
            heard = true;
            // Clip events call this many times a minute: the call itself allocates nothing.
            target.Scene.Guard(
                (Script: component, Found: found, Argument: argument),
                static call =>
                {
                    if (call.Found.TakesArgument)
                        call.Found.Invoker.Invoke(call.Script, call.Argument);
                    else
                        call.Found.Invoker.Invoke(call.Script);
                }
            );
        }
        return heard;
    }

    private static Callable? Find(Type type, string name, Type? argument)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(Methods, (type, name, argument));
        if (Unsafe.IsNullRef(ref known))
            return Look(type, name, argument);
        known.Round = s_round;
        return known.Found;
    }

    /// <summary>
    /// Drops what nothing asked for since the last call: a method found holds its type's whole lookup of members, so
    /// the types of lessons closed long ago would otherwise stay in memory. Not to be called from inside an update.
    /// </summary>
    internal static void ForgetUnused()
    {
        foreach (var (key, known) in Methods)
            if (known.Round < s_round)
                Methods.Remove(key);
        s_round++;
    }

    // Apart from Find, whose every call would otherwise make the closure of these lambdas.
    private static Callable? Look(Type type, string name, Type? argument)
    {
        List<MethodInfo> named = [];
        for (var level = type; level != typeof(ScriptComponent); level = level.BaseType!)
            named.AddRange(
                level
                    .GetMember(name, MemberTypes.Method, OwnMethods)
                    .Cast<MethodInfo>()
                    .Where(each => !each.IsGenericMethod)
            );

        var found =
            named.Find(each => each.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument))
            ?? named.Find(each => each.GetParameters() is []);
        var callable = found is null
            ? null
            : new Callable(MethodInvoker.Create(found), found.GetParameters().Length > 0);
        Methods[(type, name, argument)] = new Known { Found = callable, Round = s_round };
        return callable;
    }

    private struct Known
    {
        public Callable? Found;
        public long Round;
    }

    /// <summary>A method found once, with the way to call it that neither wraps its exceptions nor allocates.</summary>
    private sealed record Callable(MethodInvoker Invoker, bool TakesArgument);
}
