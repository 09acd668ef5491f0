/*
 * Connects a scene event to the methods that a scene names as path.Method, or path.Type.Method to
 * narrow the search to one component type. The public Bind unfolds the written value into single
 * calls, with or without a constant. The private one finds the nodes, gathers the callable methods
 * of each node's object and components, and lets Choose take the first that fits. A name that is
 * not found, or that fits no call, is an error at the place where it was written.
 */
using System.Reflection;

namespace Tavro.Engine.SceneFiles;

/// <summary>Wires an event to the methods and setters that a scene names.</summary>
internal static class EventBinder
{
    public static void Bind(SceneEventBase source, Datum bindings, SceneNode owner, SceneBuilder builder)
    {
        foreach (var binding in bindings.Flattened.Where(each => !each.IsNull))
        {
            // A bare call has no constant. In a map each key is a call and its value the constant
            // to pass.
            if (binding is Scalar call)
                Bind(source, call, null, owner, builder);
            else
                foreach (var (key, constant) in binding.Map.Entries)
                    Bind(source, key, constant, owner, builder);
        }
    }

    private static void Bind(SceneEventBase source, Scalar call, Datum? constant, SceneNode owner, SceneBuilder builder)
    {
        var (path, name) = SplitLast(call) ?? throw call.Expected("path.Method");
        var type = typeof(object);
        // The part before the method is split again only if its last piece names a component type.
        // Otherwise its dots stay part of the node path, and any target will do.
        if (SplitLast(path) is var (node, typeName) && ComponentTypes.Exists(typeName.Text))
            (path, type) = (node, ComponentTypes.Find(typeName));

        foreach (var found in builder.Paths.FindAll(path, owner))
        {
            // The object stands before its components, so it wins when both have a fitting method.
            object[] all = [found.SceneObject, .. found.SceneObject.Components];
            var targets = Array.FindAll(all, type.IsInstanceOfType);
            var named = targets
                .SelectMany(target => Callable(target, name.Text).Select(method => (Target: target, Method: method)))
                .ToList();
            if (named.Count == 0)
                throw name.Unknown(
                    $"method of \"{found.Name}\"",
                    targets.SelectMany(target => TypeShape.Of(target.GetType()).MethodNames)
                );

            // Without a constant, a method that takes exactly the event's arguments is preferred
            // to one that takes none. With a constant, the method must have one parameter, not by
            // reference, and the constant is read as its type.
            var binding = constant is null
                ? Choose(named, method => Accepts(method, source.ArgumentTypes), _ => null)
                    ?? Choose(named, method => Accepts(method, []), _ => [])
                : Choose(
                    named,
                    method => method.GetParameters() is [{ ParameterType.IsByRef: false }],
                    method => [builder.Values.Read(constant, method.GetParameters()[0].ParameterType, owner)]
                );
            source.Bind(
                binding
                    ?? throw call.Error(
                        constant is null
                            ? $"{name} needs a constant: write {{{call.Text}: value}}"
                            : $"{name} does not take one argument"
                    )
            );
        }
    }

    private static (Scalar Before, Scalar After)? SplitLast(Scalar text) =>
        text.Content.LastIndexOf('.') is var dot and >= 0
            ? (text.Part(text.Content[..dot]), text.Part(text.Content[(dot + 1)..]))
            : null;

    /// <summary>Of the engine's own methods only the public ones: the rest is machinery.</summary>
    private static IEnumerable<MethodInfo> Callable(object target, string name)
    {
        var shape = TypeShape.Of(target.GetType());
        // A property is called through its setter, so its name works like that of a method with
        // one argument.
        return shape
            .Methods(name)
            .Concat(shape.Methods($"set_{shape.Find(name)?.Name}"))
            .Where(method => method.IsPublic || method.DeclaringType!.Assembly != typeof(Scene).Assembly);
    }

    /// <summary>
    /// Types must be equal, not merely convertible, and a method that takes the event's arguments
    /// must return void.
    /// </summary>
    private static bool Accepts(MethodInfo method, IReadOnlyList<Type> arguments) =>
        method.GetParameters().Select(parameter => parameter.ParameterType).SequenceEqual(arguments)
        && (arguments.Count == 0 || method.ReturnType == typeof(void));

    /// <summary>
    /// Find gives a pair of nulls when nothing fits, which the pattern turns into null. A method
    /// without parameters gets an empty list, and the arguments function is not called for it.
    /// </summary>
    private static EventBinding? Choose(
        List<(object Target, MethodInfo Method)> named,
        Predicate<MethodInfo> fits,
        Func<MethodInfo, object?[]?> arguments
    ) =>
        named.Find(each => fits(each.Method)) is ({ } target, { } method)
            ? new EventBinding(target, method, method.GetParameters() is [] ? [] : arguments(method))
            : null;
}
