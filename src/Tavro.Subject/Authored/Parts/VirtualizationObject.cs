namespace Tavro.App.Character;

/// <summary>Shows the object in a substitute material, such as a ghost's, while it is enabled.</summary>
public class VirtualizationObject : ScriptComponent
{
    /// <summary>The queue of see-through surfaces, which is draw order 0.</summary>
    private const int SeeThroughQueue = 3000;
    private const int CutoutQueue = 2450;

    // Blend factors.
    private const float Zero = 0,
        One = 1,
        SourceAlpha = 5,
        OneMinusSourceAlpha = 10;

    public Material? useMaterial;

    private Material[]? oldMaterArray;

    public enum RenderingMode
    {
        Opaque,
        Cutout,
        Fade,
        Transparent,
    }

    /// <summary>Notes the mode in the material's named floats and its draw order. Its alpha decides what shows through.</summary>
    public static void SetMaterialRenderingMode(Material material, RenderingMode mode)
    {
        var blends = mode is RenderingMode.Fade or RenderingMode.Transparent;
        material.Floats["_SrcBlend"] = mode == RenderingMode.Fade ? SourceAlpha : One;
        material.Floats["_DstBlend"] = blends ? OneMinusSourceAlpha : Zero;
        material.Floats["_ZWrite"] = blends ? 0 : 1;
        material.Floats["_ALPHATEST_ON"] = mode == RenderingMode.Cutout ? 1 : 0;
        material.Floats["_ALPHABLEND_ON"] = mode == RenderingMode.Fade ? 1 : 0;
        material.Floats["_ALPHAPREMULTIPLY_ON"] = mode == RenderingMode.Transparent ? 1 : 0;
        material.DrawOrder = mode == RenderingMode.Cutout ? CutoutQueue - SeeThroughQueue : 0;
    }

    protected override void OnActivated()
    {
        if (Get<MeshView>() is not { } view || useMaterial is null)
            return;
        oldMaterArray = view.Materials;
        view.Materials = Array.ConvertAll(oldMaterArray, _ => useMaterial);
    }

    protected override void OnDeactivated()
    {
        if (oldMaterArray is not null)
            Get<MeshView>()?.Materials = oldMaterArray;
    }
}
