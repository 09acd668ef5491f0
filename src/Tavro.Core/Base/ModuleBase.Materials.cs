/*
 * Sets the materials and colours of views for lesson code, skipping views that are null or no
 * longer alive. The overloads funnel down: an alpha becomes white with that alpha, numbers become
 * a Color, and a form for one view does the assignment. Colour goes either to the view's own
 * copies, through OwnMaterial and OwnMaterials, or to the materials it holds, through Material and
 * Materials, where another view using the same object changes too. The forms for one view return
 * their argument even when it was skipped, so calls can be chained.
 */
namespace Tavro.Core;

// Materials. A colour given in numbers runs from 0 to 255, and an alpha alone means white. The plural forms take every
// slot of one view, but only the main slot of each of several views.
public abstract partial class ModuleBase
{
    protected static View? SetMaterial(View? view, Material? material)
    {
        // A null material keeps the present one; it does not clear the slot.
        if (material is not null)
            view.Alive()?.Material = material;
        return view;
    }

    protected static View? SetMaterials(View? view, Material? material)
    {
        // The new list is as long as the old one, so a view with three slots gets three references
        // to the one material.
        if (material is not null && view.Exists())
            view.Materials = [.. Enumerable.Repeat(material, view.Materials.Length)];
        return view;
    }

    protected static void SetMaterials(ReadOnlySpan<View?> views, Material? material)
    {
        foreach (var view in views)
            SetMaterial(view, material);
    }

    /// <summary>
    /// Does just what SetMaterial does; the split between shared and own matters only for the
    /// colour methods.
    /// </summary>
    protected static View? SetSharedMaterial(View? view, Material? material) => SetMaterial(view, material);

    protected static View? SetSharedMaterials(View? view, Material? material) => SetMaterials(view, material);

    protected static void SetSharedMaterials(ReadOnlySpan<View?> views, Material? material) =>
        SetMaterials(views, material);

    protected static View? SetMaterialColor(View? view, Color color)
    {
        view.Alive()?.OwnMaterial.Color = color;
        return view;
    }

    protected static View? SetMaterialsColor(View? view, Color color)
    {
        // The empty fallback lets the loop run zero times for a missing view.
        foreach (var material in view.Alive()?.OwnMaterials ?? [])
            material.Color = color;
        return view;
    }

    /// <summary>Unlike its two namesakes, this one colours the view's own copy.</summary>
    protected static View? SetSharedMaterialColor(View? view, Color color) => SetMaterialColor(view, color);

    /// <summary>
    /// With the view alone, alpha is 0; with 128 the result is white at about half of the 255
    /// scale.
    /// </summary>
    protected static View? SetSharedMaterialColor(View? view, float alpha = 0) =>
        SetSharedMaterialColor(view, 255, 255, 255, alpha);

    protected static View? SetSharedMaterialColor(View? view, float r, float g, float b, float a = 0)
    {
        // Writes to Material directly, because the Color overload would colour the view's own copy
        // instead.
        view.Alive()?.Material.Color = Color.FromBytes(r, g, b, a);
        return view;
    }

    protected static View? SetSharedMaterialsColor(View? view, Color color)
    {
        foreach (var material in view.Alive()?.Materials ?? [])
            material.Color = color;
        return view;
    }

    protected static View? SetMaterialColor(View? view, float alpha = 0) =>
        SetMaterialColor(view, 255, 255, 255, alpha);

    /// <summary>
    /// Three numbers alone leave alpha at 0, the bottom of the scale; pass 255 as the last one for
    /// the top.
    /// </summary>
    protected static View? SetMaterialColor(View? view, float r, float g, float b, float a = 0) =>
        SetMaterialColor(view, Color.FromBytes(r, g, b, a));

    protected static View? SetMaterialsColor(View? view, float alpha = 0) =>
        SetMaterialsColor(view, 255, 255, 255, alpha);

    protected static View? SetMaterialsColor(View? view, float r, float g, float b, float a = 0) =>
        SetMaterialsColor(view, Color.FromBytes(r, g, b, a));

    protected static View? SetSharedMaterialsColor(View? view, float alpha = 0) =>
        SetSharedMaterialsColor(view, 255, 255, 255, alpha);

    protected static View? SetSharedMaterialsColor(View? view, float r, float g, float b, float a = 0) =>
        SetSharedMaterialsColor(view, Color.FromBytes(r, g, b, a));

    protected static void SetMaterialsColor(ReadOnlySpan<View?> views, Color color)
    {
        foreach (var view in views)
            SetMaterialColor(view, color);
    }

    protected static void SetMaterialsColor(ReadOnlySpan<View?> views, float alpha = 0)
    {
        foreach (var view in views)
            SetMaterialColor(view, alpha);
    }

    protected static void SetMaterialsColor(ReadOnlySpan<View?> views, float r, float g, float b, float a = 0)
    {
        foreach (var view in views)
            SetMaterialColor(view, r, g, b, a);
    }

    /// <summary>
    /// Ends in the Color overload of SetSharedMaterialColor and so colours each view's own copy,
    /// whereas the alpha and number forms below write to the material the view holds.
    /// </summary>
    protected static void SetSharedMaterialsColor(ReadOnlySpan<View?> views, Color color)
    {
        foreach (var view in views)
            SetSharedMaterialColor(view, color);
    }

    protected static void SetSharedMaterialsColor(ReadOnlySpan<View?> views, float alpha = 0)
    {
        foreach (var view in views)
            SetSharedMaterialColor(view, alpha);
    }

    protected static void SetSharedMaterialsColor(ReadOnlySpan<View?> views, float r, float g, float b, float a = 0)
    {
        foreach (var view in views)
            SetSharedMaterialColor(view, r, g, b, a);
    }
}
