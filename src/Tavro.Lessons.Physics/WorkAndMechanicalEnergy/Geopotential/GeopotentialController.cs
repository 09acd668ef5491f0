/*
 * Runs a demonstration in six Concept steps, and an App where the learner picks a height and drops
 * one of three balls. InitScene clears objects, clips, routines, history and height, and each part
 * begins with it. The Concept steps chain the clips "yanshi2" to "yanshi6", some after a wait. In
 * the App, a ball button starts a routine that builds the clip's name from ball and height, plays
 * it, records it and reports the comparisons made so far.
 */
using Tavro.App;

/// <summary>
/// Gravitational potential energy: three balls of different mass let fall into sand from a low or a high mark, the
/// dent showing the energy each had. In the App every pair of drops that compares one ball from both heights, or ball 1
/// with another ball from one height, marks its experiment in the lab report.
/// </summary>
public class GeopotentialController : PhysicsLessonController
{
    private const float DemoSpeed = 0.36f;
    private const float FoldSeconds = 0.4f;
    private const float BackAfter = 3;
    /// <summary>
    /// This and the next are the numbers sent with LabReport to say which experiment is done.
    /// </summary>
    private const int SameBallBothHeights = 1;
    private const int BallsAtOneHeight = 0;

    /// <summary>The marks of a release point: 0 not chosen, 1 chosen.</summary>
    public Sprite?[] pointSprites = [];

    public SceneObject? changjing1;
    public SceneObject? shiyanqicai2;
    public SceneObject? desk;
    public SceneObject? xijie;
    public SceneObject? xiaoqiu1;
    public SceneObject? xiaoqiu1_2;
    public SceneObject? xiaoqiu2;
    public SceneObject? zhongliqi;
    public SceneObject? caozuoUI;
    public SceneObject? gaoduuibtn;
    public SceneObject? gaodu_highuibtn;
    public SceneObject? gaodu_lowuibtn;
    public SceneObject? qiu1uibtn;
    public SceneObject? qiu2uibtn;
    public SceneObject? qiu3uibtn;

    /// <summary>
    /// The names of the drops finished since the last reset, such as "1gao" or "3di". Repeats do no
    /// harm, as the list is only asked whether it contains a name.
    /// </summary>
    private readonly List<string> caozuoHistory = [];
    private bool isgaoduUIExtend;
    private SceneNode? gaoduExtendUIbg;
    /// <summary>
    /// Changes as soon as the release point sets off, not when it arrives.
    /// </summary>
    private bool isOnHighPosition;

    public void gaoduBtnClick()
    {
        gaoduExtendUIbg?.TweenScale(isgaoduUIExtend ? 0 : 1, FoldSeconds).Eased(Ease.InBack);
        // The flag turns at once, while the drawer is still moving, so a quick second press sends
        // it back.
        isgaoduUIExtend = !isgaoduUIExtend;
    }

    /// <summary>Raises the release point, unless it is high or on its way.</summary>
    public void shangshengBtnClick()
    {
        // The one clip "shangsheng" serves both directions, so this check holds off a press during
        // the rise as well as during the descent.
        if (IsPlaying("shangsheng") || isOnHighPosition)
            return;
        PlayAnim("shangsheng", 1);
        Mark(high: true);
    }

    /// <summary>Lowers the release point, unless it is low or on its way.</summary>
    public void xiajiangBtnClick()
    {
        if (IsPlaying("shangsheng") || !isOnHighPosition)
            return;
        // The descent is the rise played backwards, so the clip has to be set to its end before it
        // runs at speed -1.
        SetAnimTime("shangsheng", GetAnimLength("shangsheng"));
        PlayAnim("shangsheng", -1);
        Mark(high: false);
    }

    /// <summary>
    /// The name is "1", "2" or "3", the first part of the clip names. An open height drawer is shut
    /// before the drop.
    /// </summary>
    public void xiaoqiuclick(string qiuname)
    {
        if (isgaoduUIExtend)
            gaoduBtnClick();
        StartRoutine(startQiuDonghua(qiuname));
    }

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    /// <summary>The reset brings the release point down with its marks, and shuts the drawer.</summary>
    public void InitScene()
    {
        SetObjsActive(
            [xijie, changjing1, shiyanqicai2, zhongliqi, xiaoqiu1, xiaoqiu1_2, xiaoqiu2, desk, caozuoUI, gaoduuibtn],
            false
        );
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        CancelCalls();
        caozuoHistory.Clear();
        // Must agree with the clips just reset: the release point stands low again, so the next
        // drop is a "di" one.
        Mark(high: false);
        if (isgaoduUIExtend)
        {
            // Without this a tween still running would go on changing the scale after it is set to
            // zero.
            gaoduExtendUIbg?.KillTweens();
            gaoduExtendUIbg?.LocalScale = Vector3.Zero;
            isgaoduUIExtend = false;
        }
    }

    public override void ClickIntroduce()
    {
        InitScene();
        PlayAnim("start", DemoSpeed);
        changjing1.Show();
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive([shiyanqicai2, desk], true);
        StartRoutine(conceptstep1);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        SetObjsActive(
            [shiyanqicai2, desk, xijie, zhongliqi, xiaoqiu1, xiaoqiu1_2, xiaoqiu2, caozuoUI, gaoduuibtn],
            true
        );
        ScaleIn();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.Introduce)
            ScaleIn();
    }

    /// <summary>
    /// A learner may press on before a step has played out. Steps 3 to 5 therefore set the clip
    /// before them to its last frame, so that the new clip starts from the finished scene.
    /// </summary>
    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                // Stops the slow unveiling of the first step and shows all its pieces at once, in
                // case some had not yet appeared.
                StopRoutines();
                SetObjsActive([zhongliqi, xiaoqiu1, xiaoqiu1_2, xiaoqiu2, xijie], true);
                StartRoutine(delayPlayAni("yanshi2", 7));
                break;
            case 2:
                StopAnim("yanshi2");
                // "yanshi2" may still be waiting out its seven seconds and would otherwise start
                // over "yanshi3".
                StopRoutines();
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                setanitimeState("yanshi3", GetAnimLength("yanshi3"));
                StartRoutine(delayPlayAni("yanshi4", 4.2f));
                break;
            case 4:
                StopRoutines();
                setanitimeState("yanshi4", GetAnimLength("yanshi4"));
                StopAnim("yanshi4");
                StartRoutine(delayPlayAni("yanshi5", 2.5f));
                break;
            case 5:
                StopRoutines();
                setanitimeState("yanshi5", GetAnimLength("yanshi5"));
                StopAnim("yanshi5");
                PlayAnim("yanshi6", DemoSpeed);
                break;
        }
    }

    /// <summary>
    /// Going back, the clips of the step left and of the step entered are stopped or reset, so that
    /// the entered step can play from its beginning.
    /// </summary>
    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                StopAnim("yanshi3");
                ResetAnim("yanshi2");
                StartRoutine(delayPlayAni("yanshi2", 7));
                break;
            case 2:
                StopRoutines();
                StopAnim("yanshi4");
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                // "yanshi4" may have been left at its end and "yanshi5" begun or still waiting, so
                // both are reset before "yanshi4" is played again.
                StopRoutines();
                StopAnim("yanshi5");
                ResetAnim("yanshi5");
                ResetAnim("yanshi4");
                StartRoutine(delayPlayAni("yanshi4", 4.2f));
                break;
            case 4:
                StopAnim("yanshi6");
                ResetAnim("yanshi5");
                StartRoutine(delayPlayAni("yanshi5", 2.5f));
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        gaoduExtendUIbg = gaoduuibtn?.Node.Descendant("bg");
        gaoduuibtn?.Get<UIButton>().AddListener(gaoduBtnClick);
        gaodu_highuibtn?.Get<UIButton>().AddListener(shangshengBtnClick);
        gaodu_lowuibtn?.Get<UIButton>().AddListener(xiajiangBtnClick);
        // These strings must fit the clip names: "1" leads to "1gao" or "1di", and to the same
        // names with "fuwei" added.
        qiu1uibtn?.Get<UIButton>().AddListener(() => xiaoqiuclick("1"));
        qiu2uibtn?.Get<UIButton>().AddListener(() => xiaoqiuclick("2"));
        qiu3uibtn?.Get<UIButton>().AddListener(() => xiaoqiuclick("3"));
        InitScene();
        changjing1.Show();
    }

    /// <summary>Reports each comparison that the drops so far make: one ball from both heights, then ball 1 with
    /// another ball from one height.</summary>
    private void checkAniHistory()
    {
        bool Has(string clip) => caozuoHistory.Contains(clip);
        // For example, "2gao" and "2di" together send 1. The history is kept, so every later drop
        // sends the report again.
        if ((Has("1gao") && Has("1di")) || (Has("2gao") && Has("2di")) || (Has("3gao") && Has("3di")))
            SendIntMsg(CommonUIEvent.LabReport, SameBallBothHeights);
        // Ball 1 must be one of the pair: "2gao" with "3gao" sends nothing. After "1gao" and
        // "2gao", a drop "1di" sends both reports, 1 and then 0.
        if ((Has("1gao") && (Has("2gao") || Has("3gao"))) || (Has("1di") && (Has("2di") || Has("3di"))))
            SendIntMsg(CommonUIEvent.LabReport, BallsAtOneHeight);
    }

    /// <summary>
    /// Sets the height and both marks together, so that the drawer shows one of the two points as
    /// chosen.
    /// </summary>
    private void Mark(bool high)
    {
        isOnHighPosition = high;
        SetImage(gaodu_highuibtn, "L1Img", high);
        SetImage(gaodu_lowuibtn, "L2Img", !high);
    }

    private void SetImage(SceneObject? button, string child, bool chosen)
    {
        // Needs both sprites; with fewer than two, or no such child, the image is left as it is.
        if (button?.Node.Descendant(child)?.Get<UIImage>() is { } image && pointSprites.Length > 1)
            image.Sprite = pointSprites[chosen ? 1 : 0];
    }

    private IEnumerator<Wait> conceptstep1()
    {
        yield return Wait.Seconds(3.6f);
        zhongliqi.Show();
        // Each wait comes before its ball, so the balls appear 4.6, 5.6 and 8.6 seconds after the
        // start, the last wait being the longest.
        foreach (var (ball, wait) in new[] { (xiaoqiu1, 1f), (xiaoqiu1_2, 1f), (xiaoqiu2, 3f) })
        {
            yield return Wait.Seconds(wait);
            ShowScaled(ball);
        }
    }

    private IEnumerator<Wait> delayPlayAni(string aniname, float delayS)
    {
        yield return Wait.Seconds(delayS);
        PlayAnim(aniname, DemoSpeed);
    }

    private IEnumerator<Wait> startQiuDonghua(string qiuname)
    {
        // The controls are away until the ball is back, so neither a second drop nor a change of
        // height can be started meanwhile.
        caozuoUI.Hide();
        // Ball "2" from the high mark gives the clip "2gao" and, for the way back, "2gaofuwei".
        var drop = qiuname + (isOnHighPosition ? "gao" : "di");
        var back = drop + "fuwei";
        PlayAnim(drop, 1);
        yield return Wait.Seconds(GetAnimLength(drop));
        // Recorded only after the clip has run its length, so a drop cut short by a reset does not
        // count.
        caozuoHistory.Add(drop);
        checkAniHistory();
        // Leaves the dent in view for three seconds before the ball is brought back.
        yield return Wait.Seconds(BackAfter);
        PlayAnim(back, 1);
        yield return Wait.Seconds(GetAnimLength(back));
        caozuoUI.Show();
    }

    private static void ShowScaled(SceneObject? part)
    {
        part.Show();
        // Ends an earlier growth first, so that only the new tween writes the scale from zero to
        // one.
        part?.Node.KillTweens();
        part?.Node.LocalScale = Vector3.Zero;
        part?.Node.TweenScale(1, 0.5f).Eased(Ease.OutBack).Independent();
    }
}
