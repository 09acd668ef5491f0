/*
 * Runs the concave lens lesson on three clip players: ani for the introduction, fixedAni for the
 * demonstration steps, and the lesson's own for the App. InitScene is the common reset, called in
 * OnStart and by each Click method before it shows its own objects. In the App the toggles and the
 * slider mostly pose clips at a chosen time instead of playing them. The slider's last value is
 * kept in sliderCurV, so that switching a toggle can look again at whether a ray's rule applies.
 */
using Tavro.App;

/// <summary>
/// The concave lens: it spreads light. In the App the light box turns on an arc: a ray parallel to the axis leaves
/// the lens as though it came from the focus on the light's side, and a ray aimed at the focus beyond the lens leaves
/// it parallel to the axis; both need the light and the lens's card of rays switched on.
/// </summary>
public class ConcaveLensController : PhysicsLessonController
{
    private const float DemoSpeed = 0.36f;
    private const float FoldSeconds = 0.4f;
    private const float HoldSeconds = 2;

    public ClipPlayer? ani;
    public ClipPlayer? fixedAni;
    public SceneObject? fixedModel;
    public SceneObject? shiyanqicai;
    public SceneObject? xuanzhuanLight;
    public SceneObject? yanjing;
    public SceneObject? jingpian;
    public MeshView?[] yanjingmeshs = [];
    public SceneObject? caozuoUI;
    public SceneObject? famauibtn;
    public SToggle? kaiguan1;
    public SToggle? kaiguan2;
    public SToggle? kaiguan3;
    public ArcSlider? slider;

    private SceneNode? famaExtendUIbg;
    private bool isfamaUIExtend;
    /// <summary>
    /// The middle of the arc, where sliderPointUp shows neither rule.
    /// </summary>
    private float sliderCurV = 0.5f;
    /// <summary>
    /// Where jingpian rests, read once in OnStart; startAction puts it back there and measures its
    /// move from there.
    /// </summary>
    private Vector3 yanjingInitPosition;
    private Tween? startTweener;

    /// <summary>
    /// The first and third toggles are the ones sliderPointUp reads, so they ask for the check; the
    /// second only poses its own clip.
    /// </summary>
    public void toggle1(bool on) => Switched(on, "kaiguan1", check: true);

    public void toggle2(bool on) => Switched(on, "kaiguan2", check: false);

    public void toggle3(bool on) => Switched(on, "kaiguan3", check: true);

    /// <summary>The light turned: its result goes, and the new angle is looked at.</summary>
    public void sliderchange(float v)
    {
        if (isfamaUIExtend)
            famaBtnClick();
        // The clip runs against the slider: 1 gives its start, 0 its end, and 0.25 a point three
        // quarters through.
        setanitimeState("xuanzhuan2", (1 - v) * GetAnimLength("xuanzhuan2"));
        // The value is stored before sliderPointUp reads it, and the old rule is cleared first
        // because sliderPointUp only sets poses and never removes one.
        sliderCurV = v;
        resetycAni();
        sliderPointUp();
    }

    /// <summary>At either end of the light's arc, with the light and the rays on, the rule of that ray shows.</summary>
    public void sliderPointUp()
    {
        // A missing toggle counts as off. With both on, 0.995 shows "yc1", 0.005 shows "yc2" and
        // 0.5 shows neither.
        var both = kaiguan1 is { IsOn: true } && kaiguan3 is { IsOn: true };
        if (both && sliderCurV >= 0.99f)
            PoseAtEnd("yc1");
        else if (both && sliderCurV <= 0.01f)
            PoseAtEnd("yc2");
    }

    public void resetycAni()
    {
        setanitimeState("yc1", 0);
        setanitimeState("yc2", 0);
    }

    public void famaBtnClick()
    {
        // The flag still holds the old state here, so an open card shrinks to 0 and a closed one
        // grows to 1; it must flip only afterwards.
        famaExtendUIbg?.TweenScale(isfamaUIExtend ? 0 : 1, FoldSeconds).Eased(Ease.InBack);
        isfamaUIExtend = !isfamaUIExtend;
    }

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    public void InitScene()
    {
        SetObjsActive([shiyanqicai, fixedModel, yanjing, xuanzhuanLight, caozuoUI, famauibtn], false);
        CancelCalls();
        foreach (var toggle in new[] { kaiguan1, kaiguan2, kaiguan3 })
            toggle?.IsOn = false;
        // famaBtnClick toggles, so calling it with the card closed would open it.
        if (isfamaUIExtend)
            famaBtnClick();
        slider?.Init();
        sliderCurV = 0.5f;
        slider?.initAngle = 90;
        startTweener?.Kill();
        // Each player holds its own clips, so all three have to be stopped.
        StopAllAnim();
        StopAllAnim(ani);
        StopAllAnim(fixedAni);
        StopRoutines();
        ResetAllAnim();
        PoseAnim(ani, "start", 0);
    }

    public override void ClickIntroduce()
    {
        InitScene();
        yanjing.Show();
        StartRoutine(startAction);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        fixedModel.Show();
        // Puts back what step 1 plays, since this also runs when the learner returns from that
        // step.
        PoseAnim(fixedAni, "yanshi2", 0);
        PlayAnim(fixedAni, "yanshi1", DemoSpeed);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        SetObjsActive([shiyanqicai, xuanzhuanLight], true);
        // Posed on the lesson's own player; the steps play a clip of the same name on fixedAni.
        setanitimeState("yanshi4", 0);
        SetObjsActive([caozuoUI, famauibtn], true);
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
                PlayAnim(fixedAni, "yanshi2", DemoSpeed);
                break;
            case 2:
                PlayAnim(fixedAni, "yanshi3", DemoSpeed);
                break;
            case 3:
                StartRoutine(yanshi4Action);
                xuanzhuanLight.Show();
                break;
            case 4:
                // yanshi4Action may still be waiting, and would start "yanshi4" over the clip of
                // this step.
                StopRoutines();
                StartRoutine(yanshi5Action);
                break;
            case 5:
                StopRoutines();
                PlayAnim(fixedAni, "yanshi6", DemoSpeed);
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
                PlayAnim(fixedAni, "yanshi2", DemoSpeed);
                break;
            case 2:
                StopRoutines();
                PlayAnim(fixedAni, "yanshi3", DemoSpeed);
                // Step 3 is the one that shows the light, so going back past it hides the light
                // again.
                xuanzhuanLight.Hide();
                break;
            case 3:
                StopRoutines();
                StartRoutine(yanshi4Action);
                break;
            case 4:
                // Nothing needs stopping first: step 5 ended the routines and plays only a clip.
                StartRoutine(yanshi5Action);
                break;
            case 5:
                // No later step leads back here, so the scene is rebuilt: InitScene hides
                // fixedModel, which is then shown again with its clips posed at their start.
                InitScene();
                fixedModel.Show();
                PoseAnim(fixedAni, "yanshi2", 0);
                PoseAnim(fixedAni, "yanshi6", 0);
                PlayAnim(fixedAni, "yanshi6", DemoSpeed);
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        // Read before startAction can move the piece, or the moved place would become its resting
        // place.
        yanjingInitPosition = jingpian?.Node.LocalPosition ?? default;
        famaExtendUIbg = famauibtn?.Node.Descendant("bg");
        famauibtn?.Get<UIButton>().AddListener(famaBtnClick);
        kaiguan1?.onValueChange.Add(toggle1);
        kaiguan2?.onValueChange.Add(toggle2);
        kaiguan3?.onValueChange.Add(toggle3);
        slider?.onValueChanged.Add(sliderchange);
        InitScene();
        yanjing.Show();
    }

    private void Switched(bool on, string clip, bool check)
    {
        if (on)
        {
            PoseAtEnd(clip);
            if (check)
                sliderPointUp();
            return;
        }
        // Switching off either toggle that a rule needs removes both rules, wherever the slider
        // stands.
        if (check)
            resetycAni();
        setanitimeState(clip, 0);
    }

    private void PoseAtEnd(string clip)
    {
        // A clip still playing would move on from the pose, so it is stopped first.
        StopAnim(clip);
        setanitimeState(clip, GetAnimLength(clip));
    }

    private IEnumerator<Wait> startAction()
    {
        PoseAnim(ani, "start", 0);
        foreach (var mesh in yanjingmeshs)
            mesh?.Enabled = true;
        if (jingpian?.Node is { } piece)
        {
            piece.LocalPosition = yanjingInitPosition;
            // Kept in a field so that InitScene can kill the move when the learner leaves midway.
            startTweener = piece.TweenLocalPosition(yanjingInitPosition + new Vector3(0, 0.1f, 0.05f), 1);
        }
        // As long as the tween above, so "start" begins when the piece has arrived; without a
        // piece the wait is the same.
        yield return Wait.Seconds(1);
        PlayAnim(ani, "start", 1);
    }

    private IEnumerator<Wait> yanshi4Action()
    {
        PlayAnim(fixedAni, "yanshi4_1", DemoSpeed);
        // Waits out the first clip at its slowed speed: 0.9 seconds of clip at 0.36 take 2.5
        // seconds.
        yield return Wait.Seconds(GetAnimLength(fixedAni, "yanshi4_1") / DemoSpeed);
        PlayAnim(fixedAni, "yanshi4", DemoSpeed);
    }

    private IEnumerator<Wait> yanshi5Action()
    {
        PlayAnim(fixedAni, "yanshi5ani", DemoSpeed);
        // At speed 0.36 this lets 0.216 seconds of the clip pass. Speed 0 then holds that frame
        // for HoldSeconds, and restoring the speed goes on from the same frame instead of starting
        // over.
        yield return Wait.Seconds(0.6f);
        fixedAni?["yanshi5ani"]?.Speed = 0;
        yield return Wait.Seconds(HoldSeconds);
        fixedAni?["yanshi5ani"]?.Speed = DemoSpeed;
    }
}
