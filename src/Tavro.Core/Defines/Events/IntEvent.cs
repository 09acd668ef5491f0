namespace Tavro.Core;

/// <summary>An event that carries a whole number.</summary>
public sealed class IntEvent : SceneEvent<int>;
