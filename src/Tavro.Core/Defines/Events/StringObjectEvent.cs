namespace Tavro.Core;

/// <summary>An event that carries a name and an object.</summary>
public sealed class StringObjectEvent : SceneEvent<string, SceneObject>;
