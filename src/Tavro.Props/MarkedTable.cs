using System.Runtime.CompilerServices;

namespace Tavro.Props;

/// <summary>
/// One table that several steps show, each with cells of its own picked out: the periodic table of a lesson whose steps
/// mark a group, a period or a family in turn. Each step holds one of these where the table stands; while it is shown
/// the table stands under it, its <see cref="marked"/> cells in <see cref="markColor"/>, the others in the colours they
/// were made with, and its <see cref="hidden"/> cells left out. So the lesson builds and paints one table, not one a step.
/// </summary>
public sealed class MarkedTable : ScriptComponent
{
    /// <summary>The tile colours that each shared table was made with, read before any step marked it.</summary>
    private static readonly ConditionalWeakTable<SceneNode, Dictionary<SceneNode, Color>> Made = [];

    /// <summary>The table, whose children are its cells, each named by its symbol and with its "tile".</summary>
    public SceneNode? table;

    public string[] marked = [];

    /// <summary>Cells that this step leaves out, such as the lower rows of a table of seven periods.</summary>
    public string[] hidden = [];

    public Color markColor = Color.White;

    protected override void OnActivated()
    {
        if (table is null || table.IsDestroyed)
            return;
        var made = Made.GetValue(table, ReadColors);
        foreach (var cell in table.Children)
        {
            var shown = Array.IndexOf(hidden, cell.Name) < 0;
            if (cell.SceneObject.Active != shown)
                cell.SceneObject.Active = shown;
            if (
                cell.Child("tile")?.SceneObject.Get<MeshView>() is { } tile
                && made.TryGetValue(tile.Node, out var color)
            )
                tile.OwnMaterial.Color = Array.IndexOf(marked, cell.Name) >= 0 ? markColor : color;
        }
        table.MoveUnder(Node, keepWorldPose: false);
    }

    private static Dictionary<SceneNode, Color> ReadColors(SceneNode table)
    {
        var colors = new Dictionary<SceneNode, Color>();
        foreach (var cell in table.Children)
            if (cell.Child("tile")?.SceneObject.Get<MeshView>() is { } tile)
                colors[tile.Node] = tile.Material.Color;
        return colors;
    }
}
