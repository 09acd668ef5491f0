namespace Tavro.MSIC;

/// <summary>Mercury's crust, mantle and core, then its surface.</summary>
public class SolarSystemMercuryController() : PeeledBody(hasOuterCore: false);
