namespace Tavro.Core;

/// <summary>What a procedural image tells its material. The radii run clockwise from the top left.</summary>
public readonly record struct ProceduralImageMaterialInfo(
    float width,
    float height,
    float pixelWorldScale,
    Vector4 radius,
    float borderWidth
);
