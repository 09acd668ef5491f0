namespace Tavro.App;

/// <summary>The switch, the choice of meter, and the slider that is there only while the power is on.</summary>
public class CurrentWorkOperatePanel : SliderChoicePanel
{
    public override void InitPanel(params object[] args)
    {
        base.InitPanel(args);
        Show2(false);
    }

    /// <summary>Shows or hides the switch.</summary>
    public void Show1(bool isShow) => _Btn1?.Show(isShow);

    /// <summary>Shows or hides the slider.</summary>
    public void Show2(bool isShow) => _Btn2?.Show(isShow);

    /// <summary>Puts the slider back, and shows or hides the choice of meter.</summary>
    public void Show3(bool isShow)
    {
        SetSlider(slider, 0);
        _Btn3?.Show(isShow);
    }

    protected override void AddControls()
    {
        AddOptions(announced: false);
        AddPointerUpEvent(slider?.Node, _ => ReleaseSlider());
    }

    protected override void Choose(bool first)
    {
        Show1(false);
        Show2(false);
        base.Choose(first);
    }

    private void ReleaseSlider()
    {
        if (slider?.Value >= 1)
            SendMsg(CommonCharacterEvent.MsicV);
    }
}
