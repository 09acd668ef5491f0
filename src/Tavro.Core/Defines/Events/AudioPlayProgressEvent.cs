namespace Tavro.Core;

/// <summary>An event that carries a sound's name and the seconds it has played.</summary>
public sealed class AudioPlayProgressEvent : SceneEvent<string, float>;
