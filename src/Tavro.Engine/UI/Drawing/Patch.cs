namespace Tavro.Engine;

/// <summary>A rectangle of a texture, in texture coordinates.</summary>
public readonly record struct Patch(Texture Texture, Rect UV);
