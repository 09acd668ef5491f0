/*
 * Runs the air pressure lesson: stepped demonstrations, and an App in which the learner pours,
 * covers and turns a cup. ClickIntroduce, ClickConcept and ClickApp begin with InitScene, which
 * stops clips, routines and the level tween before they set up their own view. Pouring, covering
 * and turning are routines that wait out a clip and only then change the water or the buttons.
 * They share iszheng for the cover, daoshui for what the next press of the pour button does, and
 * the level in fx, which decides at the turn whether the water stays.
 */
using Tavro.App;

/// <summary>
/// Air pressure: a card holds the water in an upturned cup, a tube of mercury shows how high the air can hold a column
/// of it, a barometer reads it, and a straw works by it. In the App the learner fills a cup, covers it with a card and
/// turns it over: the water stays in a cup filled to 0.9 or more, and falls out of an emptier one.
/// </summary>
public class GasPressureController : PhysicsLessonController
{
    private const float DemoSpeed = 0.36f;
    private const float FoldSeconds = 0.4f;
    private const float FullEnough = 0.9f;
    private const float FillSeconds = 6;
    private const float SpillSeconds = 2;

    public SceneObject? changjing1;
    public SceneObject? changjing2;
    public SceneObject? changjing3;
    public SceneObject? changjing4;
    public SceneObject? heiban;
    public SceneObject? shuju1;
    public SceneObject? chizhi;
    public SceneObject? qiyaji;
    public SceneObject? caozuoUI;
    public SceneObject? togglecaozuoUI;
    public SceneObject? daoshuiBtn;
    public SceneObject? fanzhuanBtn;
    public SceneObject? fanzhuanzhengBtn;
    public CToggle? zhengfangToggle;
    public CToggle? daofangToggle;

    /// <summary>The water in the cup: its level 0 empty to 1 full, its alpha 0 gone to 1.</summary>
    public LiquidBody? fx;

    public SceneObject? waterfx;
    public SceneObject? waterFallfx;

    /// <summary>
    /// Flips as soon as the fold tween is started, not when it ends, so it tells where the drawer
    /// is heading.
    /// </summary>
    private bool isfamaUIExtend2;
    private SceneNode? famaExtendUIbg2;
    private Tween? uiScaleTween;
    private Tween? tween;

    /// <summary>The cup is uncovered.</summary>
    private bool iszheng = true;

    /// <summary>No water is being poured, so the pour button starts it.</summary>
    private bool daoshui = true;

    private float Level => fx?.Level ?? 0;

    public void objBtnClick() => daoshuiValueChange(daoshui);

    public void objBtn2Click()
    {
        // A press during the fold is dropped; otherwise the flag would flip again and a second
        // tween would pull the same node the other way.
        if (uiScaleTween is { IsAlive: true })
            return;
        uiScaleTween = famaExtendUIbg2?.TweenScale(isfamaUIExtend2 ? 0 : 1, FoldSeconds).Eased(Ease.InBack);
        isfamaUIExtend2 = !isfamaUIExtend2;
    }

    /// <summary>True starts pouring, false stops it where the level has got to.</summary>
    public void daoshuiValueChange(bool pour)
    {
        // Cancels a daoshuiAni still waiting for its clip; without this, water would begin to run
        // after the learner had already pressed stop.
        StopRoutines();
        if (pour)
        {
            daoshui = false;
            SetAnimTime("daoshui", 0);
            PlayAnim("daoshui", DemoSpeed);
            // The cover toggles stay away while pouring and come back at the end of stopdaoshui,
            // so the card cannot be put on under running water.
            togglecaozuoUI.Hide();
            StartRoutine(daoshuiAni);
            return;
        }
        daoshui = true;
        StartRoutine(stopdaoshui);
        // The level stays at the value the tween last wrote, so a later pour goes on from there.
        KillLevel();
        waterfx.Hide();
    }

    public void zhengfangValueChange(bool on)
    {
        // Only the toggle that goes on acts, and only if the cup is covered; the flag must change
        // before gaizhuAni starts, because that routine reads its direction from it.
        if (!on || iszheng)
            return;
        iszheng = true;
        StartRoutine(gaizhuAni);
    }

    public void daofangValueChange(bool on)
    {
        if (!on || !iszheng)
            return;
        iszheng = false;
        StartRoutine(gaizhuAni);
    }

    /// <summary>Turns the covered cup over: full enough, the card holds the water in.</summary>
    public void fanzhuanBtnClick()
    {
        SetObjsActive([fanzhuanBtn, togglecaozuoUI], false);
        if (isfamaUIExtend2)
            objBtn2Click();
        SetAnimTime("daofang", 0);
        PlayAnim("daofang", DemoSpeed);
        // The level is judged here, at the press, before the turning clip has run: 0.9 takes
        // successAni, 0.89 takes faileAni.
        StartRoutine(Level < FullEnough ? faileAni() : successAni());
    }

    /// <summary>
    /// Standing the cup up again is a full restart of the App, so the cup comes back empty and
    /// uncovered.
    /// </summary>
    public void fanzhuanzhengBtnClick() => ClickApp();

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    public void InitScene()
    {
        CloseUIView(UIPanelName.TagPanel);
        SetObjsActive(
            [
                caozuoUI,
                changjing3,
                changjing1,
                changjing2,
                changjing4,
                chizhi,
                qiyaji,
                shuju1,
                heiban,
                waterfx,
                waterFallfx,
            ],
            false
        );
        SetObjsActive([daoshuiBtn, togglecaozuoUI], true);
        SetObjsActive([fanzhuanBtn, fanzhuanzhengBtn], false);
        // Routines are stopped along with the clips, since one left waiting would resume later and
        // show objects or start clips in the newly set scene.
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        PoseAtStart("start");
        CancelCalls();
        if (isfamaUIExtend2)
        {
            // objBtn2Click ignores calls while its tween is alive, so an unfinished opening is
            // killed first to let the drawer fold.
            uiScaleTween?.Kill();
            objBtn2Click();
        }
        zhengfangToggle?.IsOn = true;
        daofangToggle?.IsOn = false;
        iszheng = true;
        fx?.Alpha = 1;
        // The tween goes before the level is set, or its next update would overwrite the 1.
        KillLevel();
        fx?.Level = 1;
        daoshui = true;
    }

    public override void ClickIntroduce()
    {
        InitScene();
        changjing1.Show();
        PlayAnim("start", DemoSpeed);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive([changjing2, changjing1, heiban], true);
        PoseAtEnd("start");
        PlayAnim("yanshi1", DemoSpeed);
        ScaleIn();
    }

    /// <summary>An empty, upright, uncovered cup.</summary>
    public override void ClickApp()
    {
        InitScene();
        ResetAllAnim();
        PoseAtStart("start");
        SetObjsActive([caozuoUI, changjing1], true);
        // The pouring clip is posed at its first frame, where daoshuiAni will start it, and the
        // level of 1 left by InitScene is then replaced by 0.
        PoseAtStart("daoshui");
        fx?.Level = 0;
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
                SetObjsActive([changjing1, changjing2, heiban], false);
                ShowScaled(changjing3);
                PoseAtStart("start");
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                ShowScaled(heiban);
                PoseAtEnd("yanshi2");
                // Both routines run side by side: one plays the clip out and partly back, the
                // other shows shuju1 after 15 seconds whatever the clip is doing.
                StartRoutine(yanshi3Action);
                StartRoutine(showheibanData);
                break;
            case 3:
                // Ends both routines of step 2 before shuju1 is hidden; a showheibanData still
                // waiting would bring it back during this step.
                StopRoutines();
                SetObjsActive([shuju1, heiban], false);
                StartRoutine(deleyShowChizhi);
                PoseAtEnd("yanshi3");
                PoseAtStart("yanshi4");
                break;
            case 4:
                SetObjsActive([changjing3, chizhi], false);
                // If the learner moves on within the 9 seconds, chizhi has not appeared yet, and
                // this keeps it from popping up beside qiyaji.
                StopRoutine(deleyShowChizhi);
                OpenUIView(UIPanelName.TagPanel);
                ShowScaled(qiyaji);
                break;
            case 5:
                CloseUIView(UIPanelName.TagPanel);
                qiyaji.Hide();
                ShowScaled(changjing4);
                PoseAtEnd("yanshi3");
                PlayAnim("yanshi5", DemoSpeed);
                break;
        }
    }

    /// <summary>
    /// Undoes what the step after the target has left on screen, then sets the target's poses
    /// again, since the clips may stand anywhere by now.
    /// </summary>
    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                StopRoutines();
                SetObjsActive([heiban, shuju1], false);
                PoseAtStart("start");
                PoseAtStart("yanshi3");
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                StopRoutine(deleyShowChizhi);
                ShowScaled(heiban);
                chizhi.Hide();
                PoseAtEnd("yanshi2");
                StartRoutine(yanshi3Action);
                StartRoutine(showheibanData);
                break;
            case 3:
                qiyaji.Hide();
                CloseUIView(UIPanelName.TagPanel);
                changjing3.Show();
                StartRoutine(deleyShowChizhi);
                ShowScaled(changjing3);
                PoseAtEnd("yanshi3");
                PoseAtStart("yanshi4");
                break;
            case 4:
                changjing4.Hide();
                OpenUIView(UIPanelName.TagPanel);
                ShowScaled(qiyaji);
                break;
            case 5:
                // Clears the App's cup, controls and running pour before changjing4 is shown; the
                // clip poses must follow, because InitScene resets them.
                InitScene();
                ShowScaled(changjing4);
                PoseAtEnd("yanshi2");
                PoseAtEnd("yanshi3");
                PlayAnim("yanshi5", DemoSpeed);
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        zhengfangToggle?.onValueChange.Add(zhengfangValueChange);
        daofangToggle?.onValueChange.Add(daofangValueChange);
        caozuoUI?.Node.Descendant("xuanfamaBtn")?.Get<UIButton>().AddListener(objBtnClick);
        fanzhuanBtn?.Get<UIButton>().AddListener(fanzhuanBtnClick);
        fanzhuanzhengBtn?.Get<UIButton>().AddListener(fanzhuanzhengBtnClick);
        var drawer = caozuoUI?.Node.Descendant("Btn2");
        famaExtendUIbg2 = drawer?.Descendant("bg");
        drawer?.Get<UIButton>().AddListener(objBtn2Click);
        // Comes after famaExtendUIbg2 is found and the listeners are added, so the first reset
        // works on a fully wired scene.
        InitScene();
        changjing1.Show();
    }

    protected override void Destroy()
    {
        KillLevel();
        base.Destroy();
    }

    private void PoseAtStart(string clip)
    {
        ResetAnim(clip);
        setanitimeState(clip, 0);
    }

    private void PoseAtEnd(string clip)
    {
        ResetAnim(clip);
        setanitimeState(clip, GetAnimLength(clip));
    }

    /// <summary>
    /// Older tweens on the node are killed before its scale is zeroed, so that a growth still under
    /// way from a quick step change cannot fight the new one.
    /// </summary>
    private void ShowScaled(SceneObject? part)
    {
        part.Show();
        part?.Node.KillTweens();
        part?.Node.LocalScale = Vector3.Zero;
        part?.Node.TweenScale(1, 0.5f).Eased(Ease.OutBack).Independent();
    }

    private void KillLevel()
    {
        tween?.Kill();
        tween = null;
    }

    /// <summary>The water's level, tweened linearly at a rate of a whole cup in the given seconds.</summary>
    private Tween? TweenLevel(float to, float seconds, Action done)
    {
        // One level tween at a time: a pour and a spill would otherwise both write fx.Level.
        KillLevel();
        // Without fx there is no tween and done is not called. The seconds are the whole duration,
        // so callers scale them by the distance left to keep a steady rate.
        if (fx is null)
            return null;
        tween = Tween
            .Value(() => fx.Level, level => fx.Level = level, to, seconds)
            .Eased(Ease.Linear)
            .Then(done)
            .Owner(this);
        return tween;
    }

    private IEnumerator<Wait> yanshi3Action()
    {
        SetAnimTime("yanshi3", 0);
        PlayAnim("yanshi3", DemoSpeed);
        // At speed 0.36 a clip of 3.6 s takes 10 s. The reverse run then lasts 2.5 s and covers
        // 0.9 s, a quarter of the clip, before it is halted there.
        var run = GetAnimLength("yanshi3") / DemoSpeed;
        yield return Wait.Seconds(run);
        PlayAnim("yanshi3", -DemoSpeed);
        yield return Wait.Seconds(run * 0.25f);
        StopAnim("yanshi3");
    }

    private IEnumerator<Wait> showheibanData()
    {
        yield return Wait.Seconds(15);
        shuju1.Show();
    }

    private IEnumerator<Wait> deleyShowChizhi()
    {
        yield return Wait.Seconds(9);
        ShowScaled(chizhi);
    }

    private IEnumerator<Wait> daoshuiAni()
    {
        yield return Wait.Seconds(GetAnimLength("daoshui") / DemoSpeed);
        waterfx.Show();
        // Time is in proportion to the empty part: from level 0.4 it is 0.6 * 6 = 3.6 s. A full
        // cup gets a duration of 0. On completion it goes through the same path as a press on
        // stop.
        TweenLevel(
            1,
            (1 - Level) * FillSeconds,
            () =>
            {
                waterfx.Hide();
                daoshuiValueChange(false);
            }
        );
    }

    private IEnumerator<Wait> stopdaoshui()
    {
        SetAnimTime("daoshui", GetAnimLength("daoshui"));
        PlayAnim("daoshui", -DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("daoshui") / DemoSpeed);
        togglecaozuoUI.Show();
    }

    /// <summary>The card goes on or comes off; while it moves, neither the pour nor the turn can be pressed.</summary>
    private IEnumerator<Wait> gaizhuAni()
    {
        SetObjsActive([fanzhuanBtn, daoshuiBtn], false);
        // Covering plays the clip forward from 0, uncovering plays it backward from its end. The
        // speed is 1 or -1, so the wait is the plain clip length, undivided.
        var covering = !iszheng;
        SetAnimTime("gaizhu", covering ? 0 : GetAnimLength("gaizhu"));
        PlayAnim("gaizhu", covering ? 1 : -1);
        yield return Wait.Seconds(GetAnimLength("gaizhu"));
        // Only one button returns: the turn for a covered cup, the pour for an open one.
        SetObjActive(fanzhuanBtn, !iszheng);
        SetObjActive(daoshuiBtn, iszheng);
    }

    private IEnumerator<Wait> successAni()
    {
        yield return Wait.Seconds(GetAnimLength("daofang") / DemoSpeed);
        fanzhuanzhengBtn.Show();
    }

    private IEnumerator<Wait> faileAni()
    {
        yield return Wait.Seconds(GetAnimLength("daofang") / DemoSpeed);
        PlayAnim("faile", 0.5f);
        waterFallfx.Show();
        // Level is read after the turn: 0.5 drains in 0.5 * 2 = 1 s. The restart button appears
        // only once the water is gone.
        TweenLevel(
            0,
            Level * SpillSeconds,
            () =>
            {
                fx?.Alpha = 0;
                waterFallfx.Hide();
                fanzhuanzhengBtn.Show();
            }
        );
    }
}
