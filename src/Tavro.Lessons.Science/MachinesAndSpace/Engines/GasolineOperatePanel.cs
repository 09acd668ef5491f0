/*
 * Turns the slider's value into the needle's angle and a SpeedUpOrDown message for the engine.
 * Pressing the slider switches swipe and pinch off, and letting go switches them on again and
 * sends the slider back to 0.
 */
namespace Tavro.MSIC;

/// <summary>A throttle that springs back when it is let go, and a needle that shows how far it is open.</summary>
public class GasolineOperatePanel : ScienceCaptionPanel
{
    private const float ClosedNeedle = 216;
    private const float NeedleSweep = 226;

    private SceneNode? _Guide;
    private UISlider? _Slider;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        // A spring-back left from the last use would go on moving the slider after it is set to 0.
        _Slider?.KillTweens();
        _Guide?.LocalAngles = new Vector3(0, 0, ClosedNeedle);
        SetSlider(_Slider, 0);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    protected override void OnStart()
    {
        ShowCaption(TextData?.AppStrArr, 0);
        _Guide = GetAssignChild("Guide");
        _Slider = AddSliderChangedEvent(GetAssignChild(ScienceUIName.SLIDER)?.SceneObject.GetOrAdd<UISlider>(), Open);
        AddPointerDownEvent(_Slider?.Node, _ => Hold());
        AddPointerUpEvent(_Slider?.Node, _ => LetGo());
    }

    private void Open(float share)
    {
        // The angle falls as the throttle opens: 0.5 gives 113 degrees and 1 gives 0.
        _Guide?.LocalAngles = new Vector3(0, 0, (1 - share) * NeedleSweep);
        SendFloatMsg(ScienceCharacterEvent.SpeedUpOrDown, share);
    }

    private void Hold()
    {
        _Slider?.KillTweens();
        SendMsg(CommonCharacterEvent.DisableSwipeAndPinch);
    }

    private void LetGo()
    {
        // The value is also the tween's duration, so a half-open throttle takes half as long to
        // close as a full one.
        if (_Slider is { } slider)
            slider.TweenValue(0, slider.Value);
        SendMsg(CommonCharacterEvent.EnableSwipeAndPinch);
    }
}
