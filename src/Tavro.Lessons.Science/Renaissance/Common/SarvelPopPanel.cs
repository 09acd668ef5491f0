namespace Tavro.App;

/// <summary>Says that the machine is whole again.</summary>
public class SarvelPopPanel : SciencePopPanelBase;
