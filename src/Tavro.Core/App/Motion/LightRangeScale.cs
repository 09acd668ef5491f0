/*
 * Holds the ratio of range to model scale: range 6 recorded at scale 2 gives 3, so scale 1.5 gives
 * 4.5.
 */
namespace Tavro.Core;

/// <summary>The light's range grows with the model.</summary>
public class LightRangeScale : ModelLight
{
    private float _LightRangeFactor;

    protected override void Record(Light light, float modelScale) => _LightRangeFactor = light.Range / modelScale;

    protected override void Follow(Light light, float modelScale) => light.Range = modelScale * _LightRangeFactor;
}
