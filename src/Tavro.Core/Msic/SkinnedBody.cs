namespace Tavro.Core;

/// <summary>
/// One skin over many shapes: the shapes below <see cref="Root"/> on nodes named in <see cref="Slots"/> take the material
/// of that slot, so that an animal built of parts changes its skin, or shows it, all at once. Switched off, it hides them.
/// </summary>
public sealed class SkinnedBody : Component
{
    private View[][]? _views;
    private Material[] _materials = [];

    /// <summary>Where the shapes are looked for; by default the object's own node.</summary>
    public SceneNode? Root { get; set; }

    /// <summary>For each material slot, the name of the nodes whose shapes take it.</summary>
    public string[] Slots { get; set; } = ["skin"];

    /// <summary>One material for each slot, shared by all its shapes. A missing one leaves them as they are.</summary>
    public Material[] Materials
    {
        get => _materials;
        set
        {
            _materials = value;
            foreach (var (slot, views) in Views.Index())
                if (slot < value.Length)
                    foreach (var view in views)
                        view.Material = value[slot];
        }
    }

    private View[][] Views =>
        _views ??= Array.ConvertAll(
            Slots,
            name =>
                (Root ?? Node)
                    .AllBelow<SceneNode>()
                    .Where(node => node.Name == name)
                    .SelectMany(node => node.AllBelow<View>())
                    .Distinct()
                    .ToArray()
        );

    protected override void OnActivated() => Show(true);

    protected override void OnDeactivated() => Show(false);

    private void Show(bool shown)
    {
        foreach (var views in Views)
        foreach (var view in views)
            view.Enabled = shown;
    }
}
