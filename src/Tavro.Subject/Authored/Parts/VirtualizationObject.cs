namespace Tavro.App.Character;

/// <summary>
/// Shows the object and what lies below it in a substitute material, such as a ghost's, while it is enabled. A look
/// further down governs its own part.
/// </summary>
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

    private readonly List<(MeshView View, Material[] Own, bool CastsShadow)> _replaced = [];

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
        if (useMaterial is null || _replaced.Count > 0)
            return;
        // A look further down looks after its own part of the model.
        foreach (var view in Node.AllBelow<MeshView>())
            if (view.Node.FirstAbove<VirtualizationObject>() == this)
            {
                // A see-through stand-in casts no shadow.
                _replaced.Add((view, view.Materials, view.CastsShadow));
                (view.Materials, view.CastsShadow) = (Array.ConvertAll(view.Materials, _ => useMaterial), false);
            }
    }

    protected override void OnDeactivated()
    {
        foreach (var (view, own, castsShadow) in _replaced)
            if (view.Alive() is { } alive)
                (alive.Materials, alive.CastsShadow) = (own, castsShadow);
        _replaced.Clear();
    }
}
