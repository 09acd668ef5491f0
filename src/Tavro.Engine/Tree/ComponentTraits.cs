using System.Reflection;

namespace Tavro.Engine;

/// <summary>What is known about a component type, worked out once.</summary>
public sealed class ComponentTraits
{
    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    private readonly int _hooks;

    private ComponentTraits(Type type)
    {
        ExecutionOrder = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        if (!type.IsSubclassOf(typeof(ScriptComponent)))
            return;
        // By name: a list of all its methods would stay in memory as long as the type's fields are in use.
        foreach (var hook in Enum.GetValues<Hook>())
        foreach (
            var member in type.GetMember(
                hook.ToString(),
                MemberTypes.Method,
                BindingFlags.Instance | BindingFlags.NonPublic
            )
        )
        {
            var method = (MethodInfo)member;
            var overridesHook =
                method.IsVirtual
                && method.DeclaringType != typeof(ScriptComponent)
                && method.GetBaseDefinition().DeclaringType == typeof(ScriptComponent);
            if (overridesHook)
                _hooks |= 1 << (int)hook;
        }
    }

    public int ExecutionOrder { get; }

    public static ComponentTraits Of(Component component)
    {
        var type = component.GetType();
        return Known.TryGetValue(type, out var traits) ? traits : Known[type] = new ComponentTraits(type);
    }

    public bool Overrides(Hook hook) => (_hooks & (1 << (int)hook)) != 0;
}
