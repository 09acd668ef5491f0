namespace Tavro.App;

/// <summary>The switch, battery and magnet options. Each closing tells the lesson what was reversed since the last.</summary>
public class MagneticAndWireOperatePanel : ReversibleDrivePanel
{
    private const int TextPowerOn = 2;
    private const int TextPowerOff = 3;
    private const int TextMagnetTurned = 4;
    private const int TextBatteryTurned = 5;

    private const int RowForce = 0;
    private const int RowCurrentReversed = 1;
    private const int RowFieldReversed = 2;

    // How the battery and the magnet lay at the previous closing, if there was one.
    private bool _IsChange1;
    private bool _IsChange2;
    private bool _IsFirst = true;

    protected override float TurnedBatteryMarkX => posX;

    public override void InitPanel(params object[] args)
    {
        base.InitPanel(args);
        (_IsFirst, _IsChange1, _IsChange2) = (true, false, false);
    }

    protected override void SwitchPower(bool on)
    {
        if (on)
            SendIntMsg(CommonCharacterEvent.MsicV, TakeRow());
        SwitchAppTxt(on ? TextPowerOn : TextPowerOff);
        base.SwitchPower(on);
    }

    protected override void TurnBattery(bool turned)
    {
        SwitchAppTxt(TextBatteryTurned);
        base.TurnBattery(turned);
    }

    protected override void TurnMagnet(bool turned)
    {
        SwitchAppTxt(TextMagnetTurned);
        base.TurnMagnet(turned);
    }

    /// <summary>Only a fair test, with one thing changed, fills a row on the force's direction.</summary>
    private int TakeRow()
    {
        var row = (_IsFirst, _IsChange1 != IsBatteryTurned, _IsChange2 != IsMagnetTurned) switch
        {
            (false, true, false) => RowCurrentReversed,
            (false, false, true) => RowFieldReversed,
            _ => RowForce,
        };
        (_IsFirst, _IsChange1, _IsChange2) = (false, IsBatteryTurned, IsMagnetTurned);
        return row;
    }
}
