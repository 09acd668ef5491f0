namespace Tavro.Props;

/// <summary>Makes its object's view shine with a light, so that lesson code lights a lamp by its light alone.</summary>
public sealed class LightGlow : ScriptComponent
{
    private float _shown = -1;

    public Light? Source { get; set; }

    /// <summary>The view's colour while the light is off.</summary>
    public Color Dark { get; set; } = Color.Clear;

    /// <summary>Its colour at full brightness.</summary>
    public Color Lit { get; set; } = Color.White;

    /// <summary>Its own light at full brightness.</summary>
    public Color Emission { get; set; } = Color.Black;

    protected override void OnActivated() => OnEveryFrameLate();

    protected override void OnEveryFrameLate()
    {
        // The root lifts a weak light, as the eye does, so that one cell of four still shows.
        var glow = MathF.Sqrt(Maths.Saturate(Source?.Brightness ?? 0));
        if (glow == _shown || Get<View>()?.OwnMaterial is not { } material)
            return;
        _shown = glow;
        material.Color = Color.Mix(Dark, Lit, glow);
        material.Emission = Color.Mix(Color.Black, Emission, glow);
    }
}
