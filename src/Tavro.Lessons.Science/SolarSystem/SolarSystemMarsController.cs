namespace Tavro.MSIC;

/// <summary>The three layers of Mars, then four pages on its surface.</summary>
public class SolarSystemMarsController() : CutawayBody(hasInnerCore: false, lastPage: 6);
