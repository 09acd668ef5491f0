namespace Tavro.MSIC;

/// <summary>The Earth's four layers, then five pages on its surface.</summary>
public class SolarSystemEarthController() : CutawayBody(hasInnerCore: true, lastPage: 8);
