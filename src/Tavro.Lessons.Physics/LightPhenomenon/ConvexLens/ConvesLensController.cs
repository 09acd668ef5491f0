/*
 * Drives one lesson through three entry points, ClickIntroduce, ClickConcept and ClickApp, which
 * each start from InitScene and then show the objects and clip they need. StepForwardTo and
 * StepBackTo walk the demonstration clips yanshi1 to yanshi5, repairing visibility and poses on
 * the way. In the App, switch events go through Switched, which poses clips instead of playing
 * them, while fBtnClick runs the lens swap as a routine. Both depend on caozuoObj10, the record of
 * which lens is on.
 */
using Tavro.App;

/// <summary>
/// The convex lens: parallel light is gathered by the lens to its focus. In the App three switches put on the light,
/// the smoke that shows its path, and the card at the focus; the lens may be swapped between 10 cm and 5 cm while
/// all three are off, and with all three on the rays meet at that lens's focus.
/// </summary>
public class ConvesLensController : PhysicsLessonController
{
    private const float DemoSpeed = 0.36f;
    private const float FoldSeconds = 0.4f;
    private const int TipSwitchOffFirst = 0;

    public SceneObject? aniObj;
    public SceneObject? shiyanqicai;
    public SceneObject? heiban;
    public SceneObject? yanjing;
    public SceneObject? zhizhang;
    public SceneObject? caozuoUI;
    public SceneObject? famauibtn;
    public SToggle? kaiguan1;
    public SToggle? kaiguan2;
    public SToggle? kaiguan3;
    public SceneObject?[] biaozhuObjs = [];
    public UIButton? f10Btn;
    public UIButton? f5Btn;

    private SceneNode? famaExtendUIbg;
    private bool isfamaUIExtend;
    private bool caozuoObj10 = true;

    /// <summary>
    /// Completes clip names for the mounted lens: with the 5 cm lens on, toggle1 poses kaiguan1_5
    /// and the meeting rays are yc5.
    /// </summary>
    private string Lens => caozuoObj10 ? "10" : "5";

    public void toggle1(bool on) => Switched(on, $"kaiguan1_{Lens}");

    /// <summary>
    /// This clip has no lens suffix, so the same one serves both lenses.
    /// </summary>
    public void toggle2(bool on) => Switched(on, "kaiguan2");

    public void toggle3(bool on) => Switched(on, $"kaiguan3_{Lens}");

    /// <summary>With all three switches on, the rays meet at the focus of the lens that is on.</summary>
    public void sliderPointUp()
    {
        if (kaiguan1 is { IsOn: true } && kaiguan2 is { IsOn: true } && kaiguan3 is { IsOn: true })
            PoseAtEnd($"yc{Lens}");
    }

    /// <summary>Swaps the lens, which may only be done in the dark.</summary>
    public void fBtnClick()
    {
        // A switch that is null counts as off here, so it never blocks the swap.
        if (kaiguan1 is { IsOn: true } || kaiguan2 is { IsOn: true } || kaiguan3 is { IsOn: true })
        {
            OpenUIView(UIPanelName.TipPanel, TipSwitchOffFirst);
            return;
        }
        if (isfamaUIExtend)
            objBtnClick();
        // Hides the button of the lens being put on; qufang shows the other one at its end, so
        // neither can be pressed during a swap.
        SetObjActive((caozuoObj10 ? f5Btn : f10Btn)?.SceneObject, false);
        // qufang chooses its clips from caozuoObj10 when its body first runs, so that read must
        // come before the flip below, or the two lenses would trade roles.
        StartRoutine(qufang);
        caozuoObj10 = !caozuoObj10;
    }

    public void objBtnClick()
    {
        // The flag turns over at once, without waiting for the tween, so it tells where the panel
        // is heading.
        famaExtendUIbg?.TweenScale(isfamaUIExtend ? 0 : 1, FoldSeconds).Eased(Ease.InBack);
        isfamaUIExtend = !isfamaUIExtend;
    }

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    public void InitScene()
    {
        SetObjsActive(
            [
                heiban,
                aniObj,
                f10Btn?.SceneObject,
                f5Btn?.SceneObject,
                zhizhang,
                shiyanqicai,
                caozuoUI,
                yanjing,
                .. biaozhuObjs,
            ],
            false
        );
        StopAllAnim();
        // Ends a swap caught midway, which would otherwise show a lens button after the reset has
        // hidden both.
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        CancelCalls();
        // objBtnClick toggles, so calling it on a folded panel would open it.
        if (isfamaUIExtend)
            objBtnClick();
        foreach (var toggle in new[] { kaiguan1, kaiguan2, kaiguan3 })
            toggle?.IsOn = false;
        caozuoObj10 = true;
    }

    public override void ClickIntroduce()
    {
        InitScene();
        SetObjsActive([aniObj, heiban, yanjing], true);
        PlayAnim("start", DemoSpeed);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive([aniObj, zhizhang], true);
        PlayAnim("yanshi1", DemoSpeed);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        SetObjsActive([caozuoUI, shiyanqicai], true);
        setanitimeState("app", 0);
        // Only the 5 cm button appears, because InitScene has just put the 10 cm lens back on.
        SetObjsActive([.. biaozhuObjs, f5Btn?.SceneObject], true);
        ScaleIn();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                shiyanqicai.Show();
                SetObjsActive([aniObj, zhizhang], false);
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                StopAnim("yanshi2");
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                // yanshi4 may be cut short by the step, so it is forced to its last pose before
                // yanshi5 carries on from there.
                SetObjsActive(biaozhuObjs, true);
                StopAnim("yanshi4");
                setanitimeState("yanshi4", 0);
                PoseAtEnd("yanshi4");
                PlayAnim("yanshi5", DemoSpeed);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                StopAnim("yanshi4");
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                // Rewinding yanshi5 takes its changes away before yanshi4 is replayed, and the
                // markers go because they belong to step 4.
                StopAnim("yanshi5");
                setanitimeState("yanshi5", 0);
                PlayAnim("yanshi4", DemoSpeed);
                SetObjsActive(biaozhuObjs, false);
                break;
            case 4:
                // The full reset also hides the markers and the apparatus, so both are shown again
                // and yanshi4 is put back at its end.
                InitScene();
                SetObjsActive(biaozhuObjs, true);
                setanitimeState("yanshi4", 0);
                PoseAtEnd("yanshi4");
                shiyanqicai.Show();
                PlayAnim("yanshi5", DemoSpeed);
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        famaExtendUIbg = famauibtn?.Node.Descendant("bg");
        famauibtn?.Get<UIButton>().AddListener(objBtnClick);
        f10Btn.AddListener(fBtnClick);
        f5Btn.AddListener(fBtnClick);
        kaiguan1?.onValueChange.Add(toggle1);
        kaiguan2?.onValueChange.Add(toggle2);
        kaiguan3?.onValueChange.Add(toggle3);
        InitScene();
        // Must follow InitScene, which hides these two as well.
        SetObjsActive([aniObj, yanjing], true);
    }

    /// <summary>A switch on shows its part and looks for the meeting of the rays; one off takes the result away.</summary>
    private void Switched(bool on, string clip)
    {
        if (on)
        {
            PoseAtEnd(clip);
            // Checked after each switch put on, so the order in which the three are closed doesn't
            // matter.
            sliderPointUp();
            return;
        }
        // One switch off is enough to break the result, so both lenses' ray clips are rewound,
        // whichever is mounted.
        setanitimeState("yc10", 0);
        setanitimeState("yc5", 0);
        setanitimeState(clip, 0);
    }

    private void PoseAtEnd(string clip)
    {
        StopAnim(clip);
        setanitimeState(clip, GetAnimLength(clip));
    }

    private IEnumerator<Wait> qufang()
    {
        // With the 10 cm lens on, qu10 runs backwards from its end, then qu5 forwards, and f10Btn
        // comes back.
        var (off, on, back) = caozuoObj10 ? ("qu10", "qu5", f10Btn) : ("qu5", "qu10", f5Btn);
        PlayAnimBackRunSetTime(off, GetAnimLength(off), -1);
        // The clip's length equals its playing time only because the speed is 1 either way;
        // another speed would need dividing in.
        yield return Wait.Seconds(GetAnimLength(off));
        PlayAnim(on, 1);
        yield return Wait.Seconds(GetAnimLength(on));
        SetObjActive(back?.SceneObject, true);
    }
}
