/*
 * Lets loading and copying treat fields and properties alike: Get and Set choose the matching
 * reflection call, and EventOf builds on both.
 */
using System.Reflection;

namespace Tavro.Engine.SceneFiles;

/// <summary>A field or property that scenes can set.</summary>
internal sealed class SceneMember(MemberInfo member)
{
    /// <summary>
    /// A getter or setter that throws passes its own exception to the caller, not one wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    public string Name => member.Name;

    public Type Type { get; } = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    public bool IsField => member is FieldInfo;

    public bool IsEvent => Type.IsSubclassOf(typeof(SceneEventBase));

    public bool IsRunState { get; } = member.IsDefined(typeof(RunStateAttribute));

    public bool MayBeUnset { get; } = member.IsDefined(typeof(MayBeUnsetAttribute));

    public object? Get(object owner) =>
        member is FieldInfo field
            ? field.GetValue(owner)
            : ((PropertyInfo)member).GetValue(owner, Unwrapped, null, null, null);

    public void Set(object owner, object? value)
    {
        if (member is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)member).SetValue(owner, value, Unwrapped, null, null, null);
    }

    /// <summary>The owner's event, made first if the owner left that to the scene.</summary>
    public SceneEventBase EventOf(object owner)
    {
        // A property without a setter must already hold its event, since Set would throw.
        if (Get(owner) is null)
            Set(owner, Activator.CreateInstance(Type));
        // Read again, so that the caller gets the event the owner really holds.
        return (SceneEventBase)Get(owner)!;
    }
}
