namespace Tavro.Core;

/// <summary>An event that carries a number.</summary>
public sealed class FloatEvent : SceneEvent<float>;
