namespace Tavro.App;

/// <summary>The motor's switch, and the reversing of its battery and its magnets.</summary>
public class SimpleMotorOperatePanel : ReversibleDrivePanel;
