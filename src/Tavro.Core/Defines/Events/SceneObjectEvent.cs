namespace Tavro.Core;

/// <summary>An event that carries an object.</summary>
public sealed class SceneObjectEvent : SceneEvent<SceneObject>;
