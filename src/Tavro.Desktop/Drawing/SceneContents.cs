namespace Tavro.Desktop;

/// <summary>What a scene has to show in this frame, in hierarchy order.</summary>
internal sealed class SceneContents
{
    /// <summary>In the order in which they draw.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    /// <summary>Each view that is drawn or outlined, with the nearest shown outline at or above it.</summary>
    public List<(View View, OutlineHighlight? Outline)> Views { get; } = [];

    public void Gather(Scene scene)
    {
        Cameras.Clear();
        Lights.Clear();
        Views.Clear();
        foreach (var root in scene.Roots)
            Gather(root, outline: null);
    }

    private void Gather(SceneNode node, OutlineHighlight? outline)
    {
        if (!node.SceneObject.ActiveInScene)
            return;
        outline = OutlineHighlight.Within(node, outline);

        foreach (var component in node.SceneObject.Components)
        {
            if (component is View view && (view.IsLive || outline is not null))
                Views.Add((view, view is Particles ? null : outline));
            else if (component is Light { IsLive: true } light)
                Lights.Add(light);
            else if (component is Camera { IsLive: true } camera)
                AddInOrder(camera);
        }
        foreach (var child in node.Children)
            Gather(child, outline);
    }

    private void AddInOrder(Camera camera)
    {
        var place = Cameras.Count;
        while (place > 0 && Cameras[place - 1].Order > camera.Order)
            place--;
        Cameras.Insert(place, camera);
    }
}
