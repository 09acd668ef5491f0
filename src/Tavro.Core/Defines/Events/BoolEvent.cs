namespace Tavro.Core;

/// <summary>An event that carries a flag.</summary>
public sealed class BoolEvent : SceneEvent<bool>;
