namespace Tavro.MSIC;

/// <summary>A slider that pulls the catapult's arm down, and follows the arm while it moves by itself.</summary>
public class SarvelCatapultOperatePanel : ScienceCaptionPanel
{
    /// <summary>Below this, the arm is right down and a release throws.</summary>
    private const float Bottom = 0.01f;

    /// <summary>The arm moves by itself, and the slider's changes are not passed on.</summary>
    private bool _IsUp;

    private bool _IsCanClick;

    /// <summary>The arm: 1 at rest, 0 pulled right down.</summary>
    private UISlider? _Slider;

    public override void OpenPanel(params object[] args)
    {
        OpenOnTask(args);
        (_IsUp, _IsCanClick) = (false, false);
        // Said as a change, the arm would be posed and the catapult's own first throw cut short.
        _Slider?.SetSilently(1);
        SetInteractable(_Slider, false);
    }

    public override void ProcessEvent(MsgBase msg)
    {
        // csharpier-ignore
        switch (msg)
        {
            case MsgFloat { MsgId: (ushort)ScienceUIEvent.PalyProgress, Value: var arm }: SetSlider(_Slider, arm); break;
            case { MsgId: (ushort)CommonUIEvent.EnablePanel }:
                (_IsUp, _IsCanClick) = (false, true);
                SetInteractable(_Slider, true);
                break;
        }
    }

    protected override void OnAwake() =>
        BindAndRegist((ushort)CommonUIEvent.EnablePanel, (ushort)ScienceUIEvent.PalyProgress);

    protected override void OnStart()
    {
        _Slider = AddSliderChangedEvent(ScienceUIName.SLIDER, Pull);
        AddPointerUpEvent(_Slider?.Node, _ => LetGo());
    }

    private void Pull(float value)
    {
        if (!_IsUp)
            SendFloatMsg(ScienceCharacterEvent.PlayDown, value);
    }

    private void LetGo()
    {
        if (!_IsCanClick || _Slider is null)
            return;
        (_IsUp, _IsCanClick) = (true, false);
        SetInteractable(_Slider, false);
        SendBoolMsg(ScienceCharacterEvent.PlayUp, _Slider.Value < Bottom);
    }
}
