namespace Tavro.Core;

/// <summary>An event that carries a text, as a rule a name.</summary>
public sealed class StringEvent : SceneEvent<string>;
