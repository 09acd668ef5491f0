using System.Reflection;

namespace Tavro.Engine;

/// <summary>Calls methods by name on an object's scripts: for clip events and for the shell around a lesson.</summary>
public static class ObjectMessages
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string, Type?), MethodInfo?> Methods = [];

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
            var call = new EventBinding(component, found, found.GetParameters().Length == 0 ? [] : [argument]);
            target.Scene.Guard(call.CallWithConstants);
        }
        return heard;
    }

    private static MethodInfo? Find(Type type, string name, Type? argument)
    {
        if (Methods.TryGetValue((type, name, argument), out var known))
            return known;

        List<MethodInfo> named = [];
        for (var level = type; level != typeof(ScriptComponent); level = level.BaseType!)
            named.AddRange(
                level
                    .GetMember(name, MemberTypes.Method, OwnMethods)
                    .Cast<MethodInfo>()
                    .Where(each => !each.IsGenericMethod)
            );

        return Methods[(type, name, argument)] =
            named.Find(each => each.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument))
            ?? named.Find(each => each.GetParameters() is []);
    }
}
