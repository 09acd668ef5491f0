/*
 * Passes a procedural image's shape on as named floats in its material. ProceduralShading.Shade
 * reads the radii and line weight back by the same keys, so both sides must change together.
 */
namespace Tavro.Core;

public static partial class UITool
{
    internal const string ProceduralShader = "Tavro/UI/Procedural UI Image";
    internal const string ProceduralClipShader = "Tavro/UI/Procedural UI Image Clip";

    /// <summary>Writes the shape into a material that is named after one of the two procedural shaders.</summary>
    public static Material? SetMaterialValues(ProceduralImageMaterialInfo info, Material? material)
    {
        // Null or a material of another name comes back untouched.
        if (material is not { Name: ProceduralShader or ProceduralClipShader, Floats: var floats })
            return material;
        (floats["_Width"], floats["_Height"]) = (info.width, info.height);
        (floats["_PixelWorldScale"], floats["_LineWeight"]) = (info.pixelWorldScale, info.borderWidth);
        (floats["_Radius.x"], floats["_Radius.y"]) = (info.radius.X, info.radius.Y);
        (floats["_Radius.z"], floats["_Radius.w"]) = (info.radius.Z, info.radius.W);
        return material;
    }
}
