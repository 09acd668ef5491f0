/*
 * Runs the eye lesson by posing and playing named clips and by showing or hiding the scene parts
 * that go with them. ClickIntroduce, ClickConcept and ClickApp start from InitScene and then turn
 * on what they need, while the step methods mostly edit the scene that the neighbouring step left
 * behind. Parts that must appear after a clip come from routines, which wait out the clip's
 * length, or from clip events registered in OnStart. A step can be left halfway, so the next one
 * has to stop the routine, pose the old clip at its end and clear its tags.
 */
using Tavro.App;

/// <summary>
/// The eye and how it sees: light from a tree through the cornea and the lens forms an inverted image on the retina,
/// the optic nerve takes it to the brain, the lens thickens for near things and thins for far ones between the near
/// and the far point, and 25 cm is the distance at which the eye reads best. In the App a slider moves the thing looked
/// at, and the eye's lens follows it.
/// </summary>
public class EyeController : PhysicsLessonController
{
    /// <summary>
    /// Playback rate of the demonstration clips. The routines divide a clip's length by it to know
    /// when the clip ends: 1.8 s of clip takes 1.8 / 0.36 = 5 s.
    /// </summary>
    private const float DemoSpeed = 0.36f;
    private const float FoldSeconds = 0.4f;
    /// <summary>
    /// The slider value that stands for the end of "caozuo"; a slider with a different upper limit
    /// would stop short of the end or run past it.
    /// </summary>
    private const float SliderMax = 20;

    public SceneObject? ovo;
    public SceneObject? fixObj;
    public SceneObject? changjing1;
    /// <summary>
    /// Plays the App's clips "app" and "caozuo", apart from m_Animation, which carries the
    /// demonstration steps.
    /// </summary>
    public ClipPlayer? fixAni;
    public SceneObject? danao;
    public SceneObject? shu;
    public SceneObject? baiping;
    public SceneObject? xianshiban;
    public SceneObject? biaozhu;
    public SceneObject? caozuoUI;
    public SceneObject? xijie;
    public SceneObject? tag1;
    public SceneObject?[] tag2 = [];
    public SceneObject?[] tag3 = [];
    public SceneObject? tag4;
    public SceneObject? tag_jindian;
    public SceneObject? tag_yuandian;
    public SceneObject? tag_yinshijuli;
    public SceneObject? tag_jingzhuangti;
    public SceneObject? lianjiexian3;
    public SceneObject?[] lianjiexian1_2 = [];
    public SceneObject? guang2_1;
    public SceneObject? guang3_1;
    public SceneObject? guang4_1;
    public OutlineHighlight? danaoEffect;

    /// <summary>The picture of what the eye sees, blurred while the lens has not yet found its shape.</summary>
    public MeshView? rawImage;

    public Material? mohuM;
    public UISlider? caozuoSlider;
    public SceneObject? tuozhanObj;
    /// <summary>
    /// A second player, started beside the main one with the same clip name and speed so that the
    /// two stay in step.
    /// </summary>
    public ClipPlayer? tuozhanAni;

    /// <summary>
    /// The state the drawer is heading for: it flips when the tween starts, not when it ends.
    /// </summary>
    private bool isfamaUIExtend;
    private SceneNode? famaExtendUIbg;
    private Tween? uiScaleTween;
    private Material? _sharp;

    /// <summary>Poses the App's clip "caozuo" at the slider's share of its length.</summary>
    public void caozuoOnValueChange(float value) =>
        setanitimeState(fixAni, "caozuo", GetAnimLength(fixAni, "caozuo") * value / SliderMax);

    /// <summary>
    /// Folds or unfolds the slider drawer between scale 0 and 1. A click during the tween is
    /// dropped, so the flag cannot turn against a movement still under way.
    /// </summary>
    public void objBtnClick()
    {
        if (uiScaleTween is { IsAlive: true })
            return;
        uiScaleTween = famaExtendUIbg?.TweenScale(isfamaUIExtend ? 0 : 1, FoldSeconds).Eased(Ease.InBack);
        isfamaUIExtend = !isfamaUIExtend;
    }

    /// <summary>
    /// The time is in seconds of the clip, not a share of it: the clip's full length gives the last
    /// frame.
    /// </summary>
    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    public void setanitimeState(ClipPlayer? animation, string aniname, float curtime) =>
        PoseAnim(animation, aniname, curtime);

    /// <summary>
    /// The common starting state. Routines are stopped here as well as clips, since one still
    /// waiting would show its tags over the new scene.
    /// </summary>
    public void InitScene()
    {
        SetObjsActive([biaozhu, tuozhanObj], false);
        changjing1.Show();
        SetObjsActive(
            [
                fixObj,
                danao,
                xianshiban,
                shu,
                baiping,
                caozuoUI,
                xijie,
                tag1,
                tag4,
                tag_jingzhuangti,
                lianjiexian3,
                guang2_1,
                guang3_1,
                guang4_1,
            ],
            false
        );
        SetObjsActive(tag2, false);
        SetObjsActive(tag3, false);
        SetObjsActive([tag_jindian, tag_yuandian, tag_yinshijuli], false);
        SetObjsActive(lianjiexian1_2, false);
        danaoEffect.Disable();
        ovo.Hide();
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        CancelCalls();
        if (isfamaUIExtend)
        {
            // objBtnClick returns at once while a tween is alive, so an unfinished opening is
            // killed first; the call then folds the drawer and clears the flag.
            uiScaleTween?.Kill();
            objBtnClick();
        }
        Blur(false);
        caozuoSlider?.Value = SliderMax / 2;
    }

    public override void ClickIntroduce()
    {
        InitScene();
        SetObjsActive([danao, tuozhanObj, shu], false);
        SetObjsActive(lianjiexian1_2, false);
        ovo.Show();
        // InitScene leaves changjing1 shown, so it has to be hidden again after it.
        changjing1.Hide();
        StartRoutine(startAction);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive([danao, shu, baiping], true);
        PoseAtEnd("start");
        PlayAnim("yanshi1", DemoSpeed);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        changjing1.Hide();
        SetObjsActive([caozuoUI, fixObj], true);
        ResetAnim(fixAni, "app");
        setanitimeState(fixAni, "app", GetAnimLength("app"));
        // Half of the clip matches the slider, which InitScene set to 10 of 20.
        setanitimeState(fixAni, "caozuo", GetAnimLength(fixAni, "caozuo") / 2);
        ScaleIn();
    }

    /// <summary>
    /// Enters a step from the one before it. The previous clip is posed at its end because the
    /// learner may move on before it has finished.
    /// </summary>
    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ovo.Hide();
                ClickConcept();
                break;
            case 1:
                PoseAtEnd("yanshi1");
                SetObjsActive(tag2, false);
                shu.Hide();
                lianjiexian3.Show();
                StartRoutine(yanshi2Action);
                break;
            case 2:
                // yanshi2Action may still be waiting; left running, it would show tag3, light
                // danaoEffect and start "yanshi2_1" during this step.
                StopRoutines();
                PoseAtEnd("yanshi2");
                SetObjsActive(tag3, false);
                tuozhanObj.Hide();
                danaoEffect.Disable();
                lianjiexian3.Hide();
                SetObjsActive([biaozhu, xijie, guang2_1, xianshiban], true);
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                ResetAnim("yanshi3");
                // Leaving "yanshi3" between its two blur events would otherwise keep the picture
                // blurred.
                Blur(false);
                PoseAtEnd("yanshi3");
                SetObjsActive([tag4, tag_jingzhuangti], true);
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                Blur(false);
                SetObjsActive([tag4, tag_jingzhuangti, xijie, xianshiban], false);
                guang3_1.Show();
                PoseAtEnd("yanshi4");
                StartRoutine(yanshi5Action);
                break;
            case 5:
                guang2_1.Hide();
                StopRoutines();
                guang3_1.Hide();
                guang4_1.Show();
                SetObjsActive([tag_jindian, tag_yuandian, baiping], false);
                shu.Show();
                // The step before plays two clips in turn, so both are brought to their ends, even
                // if the second had not begun.
                PoseAtEnd("yanshi5");
                PoseAtEnd("yanshi5_1");
                PlayAnim("yanshi6", DemoSpeed);
                break;
        }
    }

    /// <summary>
    /// Returns to a step from the one after it: parts of the later step are hidden, those of this
    /// one restored, and the clip is played that StepForwardTo plays for the same number.
    /// </summary>
    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                danao.Show();
                SetObjsActive([guang2_1, tag4, tag_jingzhuangti, xijie, biaozhu], false);
                lianjiexian3.Show();
                xianshiban.Hide();
                PoseAtEnd("yanshi1");
                StartRoutine(yanshi2Action);
                break;
            case 2:
                Blur(false);
                SetObjsActive([tag4, tag_jingzhuangti], false);
                PoseAtEnd("yanshi2");
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                Blur(false);
                // Stops yanshi5Action, which could otherwise bring up the near or far point tag
                // after this step has hidden them.
                StopRoutines();
                SetObjsActive([tag_jindian, tag_yuandian, guang3_1], false);
                SetObjsActive([xianshiban, xijie, tag4, tag_jingzhuangti, guang2_1], true);
                ResetAnim("yanshi5");
                PoseAtEnd("yanshi3");
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                SetObjsActive([tag_yinshijuli, shu, guang4_1], false);
                SetObjsActive([guang3_1, guang2_1, baiping], true);
                PoseAtEnd("yanshi4");
                StartRoutine(yanshi5Action);
                break;
            case 5:
                // Coming back from the App there is no neighbouring step to edit, so the scene is
                // rebuilt from the start.
                InitScene();
                // The brain stands beside the eye from the first step on.
                SetObjsActive([danao, guang4_1, biaozhu, shu], true);
                PoseAtEnd("app");
                PlayAnim("yanshi6", DemoSpeed);
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        var drawer = caozuoUI?.Node.Descendant("xuanfamaBtn");
        famaExtendUIbg = drawer?.Descendant("bg");
        drawer?.Get<UIButton>().AddListener(objBtnClick);
        caozuoSlider.AddListener(caozuoOnValueChange);
        // Must be read before InitScene, whose Blur(false) puts this material back on the picture.
        _sharp = rawImage?.Material;
        InitScene();
        SetObjsActive([danao, shu], false);
        SetObjsActive(lianjiexian1_2, false);
        changjing1.Hide();
        AddAnimEndEvent("start", () => danaoEffect.Disable());
        AddAnimEndEvent("yanshi6", () => tag_yinshijuli.Show());
        AddAnimEvent("start", 1.636f, () => danaoEffect.Enable());
        AddAnimEvent("yanshi1", 2.933f, () => SetObjsActive(tag2, true));
        AddAnimEvent("yanshi3", 0.863f, () => SetObjsActive([tag4, tag_jingzhuangti], true));
        // The picture is blurred from 1.522 to 2.671 in "yanshi3", and from 0.49 to the end in
        // "yanshi4".
        AddAnimEvent("yanshi3", 1.522f, () => Blur(true));
        AddAnimEvent("yanshi3", 2.671f, () => Blur(false));
        AddAnimEvent("yanshi4", 0.49f, () => Blur(true));
        AddAnimEndEvent("yanshi4", () => Blur(false));
    }

    /// <summary>Rewinds a clip and stands it at its last frame.</summary>
    private void PoseAtEnd(string clip)
    {
        ResetAnim(clip);
        setanitimeState(clip, GetAnimLength(clip));
    }

    /// <summary>
    /// Swaps the picture's material; if the wanted one is missing, the picture keeps the one it
    /// has.
    /// </summary>
    private void Blur(bool blurred)
    {
        if (rawImage is not null && (blurred ? mohuM : _sharp) is { } look)
            rawImage.Material = look;
    }

    private IEnumerator<Wait> startAction()
    {
        PlayAnim("start", DemoSpeed);
        PlayAnim(tuozhanAni, "start", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("start") / DemoSpeed);
        tag1.Show();
    }

    /// <summary>
    /// Plays "yanshi2", waits until it is over, then reveals the nerve tags and runs "yanshi2_1" on
    /// both players.
    /// </summary>
    private IEnumerator<Wait> yanshi2Action()
    {
        PlayAnim("yanshi2", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("yanshi2") / DemoSpeed);
        SetObjsActive(tag3, true);
        SetObjsActive([xijie, tuozhanObj], true);
        danaoEffect.Enable();
        PlayAnim("yanshi2_1", DemoSpeed);
        PlayAnim(tuozhanAni, "yanshi2_1", DemoSpeed);
    }

    /// <summary>
    /// Shows the near point for 3 s after "yanshi5", then the far point after "yanshi5_1". The far
    /// point's tag stays until a step or InitScene hides it.
    /// </summary>
    private IEnumerator<Wait> yanshi5Action()
    {
        PlayAnim("yanshi5", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("yanshi5") / DemoSpeed);
        tag_jindian.Show();
        yield return Wait.Seconds(3);
        tag_jindian.Hide();
        PlayAnim("yanshi5_1", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("yanshi5_1") / DemoSpeed);
        tag_yuandian.Show();
    }
}
