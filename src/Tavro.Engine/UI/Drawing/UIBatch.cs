namespace Tavro.Engine;

/// <summary>A run of triangles with one texture.</summary>
public readonly record struct UIBatch(Texture Texture, int FirstIndex, int IndexCount);
