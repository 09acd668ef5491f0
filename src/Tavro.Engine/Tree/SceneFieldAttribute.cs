namespace Tavro.Engine;

/// <summary>Lets a scene file set a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneFieldAttribute : Attribute;
