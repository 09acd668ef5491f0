using System.Reflection;

namespace Tavro.Engine;

/// <summary>A listener that a scene file declares: a method or property setter of a component or an object.</summary>
/// <param name="Arguments">The constants to pass, or null to pass the event's own arguments.</param>
public sealed record EventBinding(object Target, MethodInfo Method, object?[]? Arguments)
{
    internal void CallWithConstants() => Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Arguments, null);
}
