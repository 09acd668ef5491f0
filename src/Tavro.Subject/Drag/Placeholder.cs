using System.Runtime.CompilerServices;

namespace Tavro.App;

/// <summary>The colours with which a place answers the part that is held over it.</summary>
public static class Placeholder
{
    public static readonly Color Right = new(0, 1, 0, ProConst.COLOR_A_100);
    public static readonly Color Wrong = new(1, 0, 0, ProConst.COLOR_A_100);

    /// <summary>No answer: the mesh has its own colour again, or a <see cref="PlaceholderGhost"/> is at rest.</summary>
    public static readonly Color None = Color.Clear;

    /// <summary>The colour that each material had before it was first tinted.</summary>
    private static readonly ConditionalWeakTable<Material, StrongBox<Color>> Own = [];

    /// <summary>Colours the first mesh at or below the place. Its other meshes keep their look.</summary>
    public static void Tint(SceneNode? place, Color colour)
    {
        if (place?.Get<PlaceholderGhost>() is { } ghost)
            ghost.Tint(colour);
        else
            Paint(place?.FirstBelow<MeshView>(), colour);
    }

    /// <summary>Colours every mesh at or below the place.</summary>
    public static void TintAll(SceneNode? place, Color colour)
    {
        if (place is null)
            return;
        if (place.Get<PlaceholderGhost>() is { } ghost)
        {
            ghost.Tint(colour);
            return;
        }
        Paint(place.Get<MeshView>(), colour);
        foreach (var child in place.Children)
            TintAll(child, colour);
    }

    // Own materials, since places that share one must not light up together.
    private static void Paint(MeshView? view, Color colour)
    {
        foreach (var material in view?.OwnMaterials ?? [])
        {
            var own = Own.GetValue(material, each => new StrongBox<Color>(each.Color));
            material.Color = colour == None ? own.Value : colour;
        }
    }
}
