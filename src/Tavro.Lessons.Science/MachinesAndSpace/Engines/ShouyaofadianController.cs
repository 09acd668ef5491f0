/*
 * Shows a generator first in two timed steps, then under the learner's hand. For the steps,
 * InfoHandle starts Step, which plays a slow clip and sends EnablePanel when it is over. For the
 * crank, the slider's value is written straight into the "pao" clip as its normalized time, and
 * letting go plays "mei" on a layer of its own.
 */
namespace Tavro.MSIC;

/// <summary>
/// A hand-crank generator: how it works in two information steps, and a crank that the learner turns to light its lamp.
/// </summary>
public class ShouyaofadianController : MachineAndSpaceCharacterBase
{
    public const float StepSpeed = 0.1f;
    private const string Cranking = "pao";
    private const string DyingAway = "mei";

    public UIText? txt;
    public UIGroup? cg;

    /// <summary>The crank.</summary>
    public CircleSlider? slider;

    /// <summary>The crank has been touched since the section opened.</summary>
    public bool _IsDown;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        PlayAnim(ScienceAnimName.IDLE, 1);
        SetObjActive(slider, false);
        CloseUIViews(UIPanelName.InfoPanel, UIPanelName.OperatePanel);
    }

    public override void MsicIIEvent()
    {
        PlayAnim("guan", 2.5f);
        OpenUIView(UIPanelName.InfoPanel);
    }

    public override void InfoHandle(int step)
    {
        if (step is < 1 or > 2)
            return;
        // Ends the "guan" clip that MsicIIEvent left playing.
        if (step == 1)
            StopAllAnim();
        StartRoutine(Step("step" + step));
    }

    /// <summary>The crank, to be turned.</summary>
    public override void MsicIIIEvent()
    {
        _IsDown = false;
        // At speed 0 the clip doesn't advance by itself, so only the slider moves it.
        PlayAnim(Cranking, 0);
        SetAnimNormalizedTime(Cranking, 0);
        SetObjActive(slider, true);
        OpenUIView(UIPanelName.OperatePanel);
        FadeText(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimLayer(DyingAway, 2);
        slider?.onValueChanged.Add(value => SetAnimNormalizedTime(Cranking, value));
        slider?.onPointerDown.Add(() =>
        {
            StopAnim(DyingAway);
            PlayAnim(Cranking, 0);
            // The caption changes on the first touch only; MsicIIIEvent clears the flag for the
            // next visit.
            if (!_IsDown)
            {
                _IsDown = true;
                FadeText(1);
            }
            DisableSwipeAndPinch();
        });
        slider?.onPointerUp.Add(() =>
        {
            PlayAnim(DyingAway, 1);
            EnableSwipeAndPinch();
        });
    }

    private IEnumerator<Wait> Step(string clip)
    {
        PlayAnim(clip, StepSpeed);
        // Played at a tenth of its speed, a clip of 2 seconds lasts 2 / 0.1 = 20 seconds.
        yield return Wait.Seconds(GetAnimLength(clip) / StepSpeed);
        SendMsg(CommonUIEvent.EnablePanel);
    }

    private void FadeText(int index) => FadeAppText(cg, txt, index);
}
