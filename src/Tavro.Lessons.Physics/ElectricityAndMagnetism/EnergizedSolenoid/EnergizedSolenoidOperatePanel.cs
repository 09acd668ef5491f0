namespace Tavro.App;

/// <summary>The switch and the battery box of the solenoid.</summary>
public class EnergizedSolenoidOperatePanel : ReversalReportPanel
{
    protected override float LeftMarkX => posX;
}
