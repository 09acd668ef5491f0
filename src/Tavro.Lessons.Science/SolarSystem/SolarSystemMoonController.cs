namespace Tavro.MSIC;

/// <summary>The Moon's three layers, then its surface.</summary>
public class SolarSystemMoonController() : CutawayBody(hasInnerCore: false, lastPage: 3)
{
    protected override Vector3 FrontAngles => new(0, 90, 0);
}
