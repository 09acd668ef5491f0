namespace Tavro.App;

/// <summary>Turns the shapes at and below its node into a faint copy, which shows the learner where a part belongs.</summary>
public sealed class PlaceholderGhost : ScriptComponent
{
    private readonly Material _material = new() { Name = "ghost", Roughness = 1 };

    /// <summary>The colour while no part is held over the place.</summary>
    public Color Resting { get; set; } = Color.FromBytes(70, 120, 200, 70);

    /// <summary>The names of the texts that stay legible on the ghost, such as the label that tells two like parts apart.</summary>
    public string[] texts = [];

    /// <summary>The colour that the ghost has now.</summary>
    public Color Current => _material.Color;

    public void Tint(Color colour) => _material.Color = colour == Placeholder.None ? Resting : colour;

    protected override void OnCreated()
    {
        Tint(Placeholder.None);
        foreach (var view in Node.AllBelow<View>())
        {
            if (view is MeshView)
                (view.Materials, view.CastsShadow) = (Array.ConvertAll(view.Materials, _ => _material), false);
            else if (view is Text3D text && texts.Contains(text.Node.Name))
                text.Color = new Color(0.16f, 0.2f, 0.26f, 0.85f);
            else
                view.Enabled = false;
        }
        foreach (var light in Node.AllBelow<Light>())
            light.Enabled = false;
    }
}
