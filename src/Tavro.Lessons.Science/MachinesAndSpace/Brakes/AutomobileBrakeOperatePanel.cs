namespace Tavro.MSIC;

/// <summary>
/// The brake pedal and its gauge. Each press that is let go brings the brakes on a little further; a pedal stamped
/// right down before they are well on, and never held for a while, locks the wheels.
/// </summary>
public class AutomobileBrakeOperatePanel : ScienceCaptionPanel
{
    private const float HoldSeconds = 1.5f;
    private const float OpeningAngle = 100;
    private const float MostAngle = 235;
    private const float FullAngle = 245;

    /// <summary>Below this the brakes are not yet well on, and a full stamp locks the wheels.</summary>
    private const float SafeAngle = 200;

    private const float DownAt = 0.95f;

    private SceneNode? _Guide;
    private UISlider? _Slider;
    private bool _IsCanClick = true;

    /// <summary>No press has yet been held for 1.5 s: a full stamp would still lock the wheels.</summary>
    private bool _IsSide = true;

    private bool _IsDown;
    private bool _IsTimer = true;
    private float _Timer = HoldSeconds;
    private float _Angle = OpeningAngle;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        _Guide?.KillTweens();
        _Slider?.KillTweens();
        (_IsCanClick, _IsSide, _IsDown, _IsTimer) = (true, true, false, true);
        (_Timer, _Angle) = (HoldSeconds, OpeningAngle);
        _Guide?.LocalAngles = new Vector3(0, 0, OpeningAngle);
        SetSlider(_Slider, 0);
        SetInteractable(_Slider);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    protected override void OnStart()
    {
        ShowCaption(TextData?.AppStrArr, 0);
        _Guide = GetAssignChild("Guide");
        _Slider = AddSliderChangedEvent(GetAssignChild(ScienceUIName.SLIDER)?.SceneObject.GetOrAdd<UISlider>(), Push);
        AddPointerDownEvent(_Slider?.Node, _ => Press());
        AddPointerUpEvent(_Slider?.Node, _ => LetGo());
    }

    protected override void OnEveryFrame()
    {
        if (!_IsDown || !_IsTimer)
            return;
        _Timer -= Clock.Delta;
        if (_Timer > 0)
            return;
        (_IsTimer, _IsSide, _Timer) = (false, false, HoldSeconds);
    }

    private void Press()
    {
        if (!_IsCanClick)
            return;
        _IsDown = true;
        _Guide?.KillTweens();
        _Slider?.KillTweens();
        SendMsg(CommonCharacterEvent.DisableSwipeAndPinch);
    }

    private void LetGo()
    {
        if (!_IsCanClick)
            return;
        _IsDown = false;
        _Timer = HoldSeconds;
        _Angle = Math.Min(_Angle + Chance.Between(10, 20), MostAngle);
        var seconds = _Slider?.Value ?? 0;
        _Guide?.TweenLocalAngles(new Vector3(0, 0, _Angle), seconds).Eased(Ease.OutBack);
        _Slider?.TweenValue(0, seconds);
        SendMsg(CommonCharacterEvent.EnableSwipeAndPinch);
    }

    private void Push(float share)
    {
        if (!_IsCanClick)
            return;
        SendFloatMsg(ScienceCharacterEvent.SpeedUpOrDown, share - (FullAngle - _Angle) / FullAngle);
        _Guide?.LocalAngles = new Vector3(0, 0, _Angle + (FullAngle - _Angle) * share);
        if (share < DownAt)
            return;
        _IsCanClick = false;
        _Guide?.LocalAngles = new Vector3(0, 0, FullAngle);
        SetInteractable(_Slider, false);
        _Slider?.TweenValue(0, share);
        SendBoolMsg(ScienceCharacterEvent.Brake, _IsSide && _Angle < SafeAngle);
    }
}
