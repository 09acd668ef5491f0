using static Tavro.App.ScienceCharacterEvent;

namespace Tavro.MSIC;

/// <summary>Two sprung levers, one for each side of a vehicle, and a caption that says what they do together.</summary>
public class SarvelPanzerOperatePanel : ScienceCaptionPanel
{
    /// <summary>A lever's value at rest. Less is forward.</summary>
    private const float Rest = 0.5f;

    /// <summary>The volley cannon, which is told which lever it was when only one is pushed.</summary>
    public bool isQiShe;

    private UISlider? _SliderL;
    private UISlider? _SliderR;

    /// <summary>The App text on show.</summary>
    private int _Text;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        // A lever may still be pushed from last time, and must not start the vehicle or change the caption.
        _SliderL?.SetSilently(Rest);
        _SliderR?.SetSilently(Rest);
        SetDetailTxt(0);
    }

    protected override void OnStart()
    {
        _SliderL = AddLever(ScienceUIName.SLIDER_L);
        _SliderR = AddLever(ScienceUIName.SLIDER_R);
    }

    private UISlider? AddLever(string name)
    {
        var lever = AddSliderChangedEvent(name, _ => Report());
        AddPointerUpEvent(
            lever?.Node,
            _ =>
            {
                lever?.SetSilently(Rest);
                Report();
            }
        );
        return lever;
    }

    private void Report()
    {
        var (left, right) = (Rest - (_SliderL?.Value ?? Rest), Rest - (_SliderR?.Value ?? Rest));
        var (move, text) = (left, right) switch
        {
            (> 0, > 0) => (FastForward, 1),
            (> 0, 0) => (isQiShe ? SlowlyForwardL : SlowlyForward, 2),
            (0, > 0) => (isQiShe ? SlowlyForwardR : SlowlyForward, 3),
            (< 0, < 0) => (FastBack, 4),
            (< 0, 0) => (isQiShe ? SlowlyBackL : SlowlyBack, 5),
            (0, < 0) => (isQiShe ? SlowlyBackR : SlowlyBack, 6),
            (< 0, > 0) => (TurnLeft, 7),
            (> 0, < 0) => (TurnRight, 8),
            _ => (StayPut, 0),
        };
        if (move == StayPut)
        {
            SendMsg(move);
            // The vehicle stands still again, so the caption no longer tells how it moves.
            if (_Text != 0)
                SetDetailTxt(0);
            return;
        }
        SendFloatMsg(move, MathF.Abs(left) + MathF.Abs(right));
        SetDetailTxt(text);
    }

    private void SetDetailTxt(int index)
    {
        _Text = index;
        FadeCaption(TextData?.AppStrArr, index);
        StopUIEffectMusic();
        PlayUIEffectMusic(ProConst.AUDIO_APP + index);
    }
}
