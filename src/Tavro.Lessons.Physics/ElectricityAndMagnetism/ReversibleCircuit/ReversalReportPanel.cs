namespace Tavro.App;

/// <summary>Also guides the learner, and picks the report's row: has the current changed direction since it last flowed?</summary>
public abstract class ReversalReportPanel : ReversibleCircuitPanel
{
    private const int TextSwitchedOn = 2;
    private const int TextSwitchedOff = 3;
    private const int TextReversed = 4;
    private const int TextOtherWay = 5;
    private const int RowSameWay = 0;
    private const int RowOtherWay = 1;

    /// <summary>The direction in which the current last flowed; null until it has.</summary>
    private bool? _lastDirection;

    public override void InitPanel(params object[] args)
    {
        base.InitPanel(args);
        _lastDirection = null;
    }

    protected override void Switch(bool on)
    {
        if (on)
        {
            var changed = _lastDirection == !IsPower;
            _lastDirection = IsPower;
            SwitchAppTxt(changed ? TextOtherWay : TextSwitchedOn);
            SendIntMsg(CommonCharacterEvent.MsicV, changed ? RowOtherWay : RowSameWay);
        }
        else
        {
            SwitchAppTxt(TextSwitchedOff);
        }
        base.Switch(on);
    }

    protected override void Reverse(bool isPower)
    {
        SwitchAppTxt(TextReversed);
        base.Reverse(isPower);
    }
}
