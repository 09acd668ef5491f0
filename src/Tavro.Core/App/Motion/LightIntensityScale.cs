namespace Tavro.Core;

/// <summary>The light's intensity grows with the model, and triples once the model is enlarged.</summary>
public class LightIntensityScale : ModelLight
{
    private const float EnlargedBoost = 3;

    /// <summary>The boost in force.</summary>
    public float extra = 1;

    private float _LightIntensityFactor;

    protected override void Record(Light light, float modelScale) =>
        _LightIntensityFactor = light.Intensity / modelScale;

    protected override void Follow(Light light, float modelScale)
    {
        extra = modelScale <= 1 ? 1 : EnlargedBoost;
        light.Intensity = extra * modelScale * _LightIntensityFactor;
    }
}
