namespace Tavro.App;

/// <summary>The switch and the power supply of the wire over the needle.</summary>
public class MagneticFieldOfCurrentOperatePanel : ReversibleCircuitPanel;
