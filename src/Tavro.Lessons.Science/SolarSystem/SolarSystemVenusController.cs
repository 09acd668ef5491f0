namespace Tavro.MSIC;

/// <summary>The crust, mantle and core of Venus, then its clouds.</summary>
public class SolarSystemVenusController() : PeeledBody(hasOuterCore: false);
