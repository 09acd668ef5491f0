namespace Tavro.Engine;

/// <summary>On a camera's object: makes it show the glare of each light that has a <see cref="Light.Flare"/>.</summary>
public sealed class FlareOverlay : Component;
