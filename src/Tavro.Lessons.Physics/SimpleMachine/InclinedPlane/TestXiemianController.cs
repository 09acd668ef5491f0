/*
 * Runs a stepped demonstration and a free experiment on one set of clips, blackboard data and
 * close-up cameras. Each tab starts with InitScene, the common reset, and then starts its own clip
 * or routine. StepForwardTo and StepBackTo move through the Concept by posing the neighbouring
 * clips at their end or start before playing the step's own. In the App, appAction brings up the
 * controls, whose handlers hide the button bar and start a routine that plays a clip and gives the
 * bar back. A pull carries its surface and height in the clip's name, from which Record finds the
 * table row, the flag and the conclusion.
 */
using Tavro.App;

/// <summary>
/// The efficiency of an inclined plane: a block of weight 1 N is pulled up a slope 0.7 m long with a spring balance,
/// at three heights and on three surfaces, the bare board, cotton cloth and a towel. Concept measures it step by step
/// with close-ups of the balance and the ruler and the data on the blackboard; in the App the learner sets the height
/// and the surface and pulls, each combination makes its row of the record table once, and the conclusion says what
/// the rows so far show.
/// </summary>
public class TestXiemianController : PhysicsLessonController
{
    private const float DemoSpeed = 0.36f;
    private const float FoldSeconds = 0.4f;
    /// <summary>
    /// The ruler's z for the lowest slope; the Concept steps move it to 0.065 and 0.086 for the two
    /// steeper ones.
    /// </summary>
    private const float RulerAtStart = 0.0402f;

    /// <summary>The rows by height (1 to 3) and surface (board, cotton, towel): slope, height, surface, pull, total work, efficiency.</summary>
    private static readonly string[,][] Rows =
    {
        {
            ["较缓", "0.1", "木板", "0.2", "0.14", "71.4%"],
            ["较缓", "0.1", "棉布", "0.3", "0.21", "47.6%"],
            ["较缓", "0.1", "毛巾", "0.4", "0.28", "35.7%"],
        },
        {
            ["较陡", "0.175", "木板", "0.3", "0.21", "83.3%"],
            ["较陡", "0.175", "棉布", "0.4", "0.28", "62.5%"],
            ["较陡", "0.175", "毛巾", "0.5", "0.35", "50.0%"],
        },
        {
            ["陡", "0.24", "木板", "0.4", "0.28", "85.7%"],
            ["陡", "0.24", "棉布", "0.5", "0.35", "68.6%"],
            ["陡", "0.24", "毛巾", "0.6", "0.42", "57.1%"],
        },
    };

    /// <summary>
    /// With a weight of 1 N the useful work in joules has the same number as the height in metres.
    /// Row one of the table: total work 0.2 × 0.7 = 0.14, efficiency 0.1 / 0.14 = 71.4%. A change
    /// of weight or slope length means working out the rows again.
    /// </summary>
    private const string Weight = "1";
    private const string SlopeLength = "0.7";
    /// <summary>
    /// The surface numbers are the second index into Rows and also pick the flag in Recorded, so
    /// their order must match both.
    /// </summary>
    private const int Board = 0;
    private const int Cotton = 1;
    private const int Towel = 2;

    /// <summary>The close-up of the ruler; its node moves along z to the top of each slope.</summary>
    public SceneObject? chiziCamera;

    /// <summary>The close-up of the spring balance.</summary>
    public SceneObject? celijiCamera;

    /// <summary>The frame of the close-ups.</summary>
    public SceneObject? xijie;

    /// <summary>The Introduce animation, with its own clip "ani".</summary>
    public SceneObject? startAniObj;

    public SceneObject? shiyanqicai;
    public SceneObject? heiban;
    public SceneObject? textMeshs;
    /// <summary>
    /// The number in each name from here to shuju11 is that of the Concept step that reveals it:
    /// shuju4 comes during step 4, and is shown at once on stepping forward to step 5.
    /// </summary>
    public SceneObject? shuju1;
    public SceneObject? shuju2;
    public SceneObject?[] shuju3 = [];
    public SceneObject?[] shuju4 = [];
    public SceneObject?[] shuju5 = [];
    public SceneObject?[] shuju6 = [];
    public SceneObject?[] shuju7 = [];

    /// <summary>Nine cells, shown one by one.</summary>
    public SceneObject?[] shuju8 = [];

    public SceneObject?[] shuju9 = [];
    public SceneObject?[] shuju10 = [];

    /// <summary>Six cells, shown one by one.</summary>
    public SceneObject?[] shuju11 = [];

    /// <summary>Opens the height drawer; its parent is the button bar.</summary>
    public SceneObject? famauibtn;

    /// <summary>Opens the surface drawer.</summary>
    public SceneObject? caizhiuibtn;

    /// <summary>
    /// The App's controls, hidden until appAction has played its opening measurement.
    /// </summary>
    public SceneObject? caozuoUI;
    public CountToggle? countToggle;

    /// <summary>Lays the towel.</summary>
    public CToggle? mjtg;

    /// <summary>Lays the cotton cloth.</summary>
    public CToggle? mbtg;

    public UIButton? moveBtn;
    public UIText? jielunText;
    /// <summary>
    /// One label for each height; zenggaojiangdi leaves just the one of the current height showing.
    /// </summary>
    public SceneObject? high1Text;
    public SceneObject? high2Text;
    public SceneObject? high3Text;
    public SceneObject? lengthText;

    private SceneNode? chiziTR;
    private PhysicsSortShowPanel? _ShowPanel;
    /// <summary>
    /// True while the App is in use. LayCloth does nothing without it, so resetting the toggles
    /// plays no cloth clip.
    /// </summary>
    private bool isincaozuo;
    /// <summary>
    /// The slope's height, 1 at the start. It ends the names of the cloth and pull clips, as in
    /// "mb2" or "movemj3".
    /// </summary>
    private int curHighNum = 1;
    private bool isInMj;
    private bool isInMb;
    /// <summary>
    /// Whether each drawer is open. Either button first folds the other drawer, so at most one of
    /// the two is open.
    /// </summary>
    private bool isfamaUIExtend;
    private bool iscaizhiUIExtend;
    private SceneNode? famaExtendUIbg;
    private SceneNode? caizhiExtendUIbg;
    /// <summary>
    /// The last drawer movement started. While it runs the drawer buttons are ignored; code that
    /// must close a drawer at once sets this to null first.
    /// </summary>
    private Tween? uiScaleTween;

    // Which combinations are recorded: the board at heights 1 to 3, then the cotton, then the towel.
    private bool flag1,
        flag2,
        flag3,
        flag4,
        flag5,
        flag6,
        flag7,
        flag8,
        flag9;

    private SceneObject? ButtonBar => famauibtn?.Node.Parent?.SceneObject;

    public void objBtnClick()
    {
        if (uiScaleTween is { IsAlive: true })
            return;
        // The other drawer is folded first. The second call to Fold then replaces the stored
        // tween, so the guard above watches the drawer that this button belongs to.
        if (iscaizhiUIExtend)
            Fold(caizhiExtendUIbg, ref iscaizhiUIExtend);
        Fold(famaExtendUIbg, ref isfamaUIExtend);
    }

    public void objBtnClick2()
    {
        if (uiScaleTween is { IsAlive: true })
            return;
        if (isfamaUIExtend)
            Fold(famaExtendUIbg, ref isfamaUIExtend);
        Fold(caizhiExtendUIbg, ref iscaizhiUIExtend);
    }

    /// <summary>The stepper raised the slope to <paramref name="num"/>.</summary>
    public void addBtnClick(int num)
    {
        curHighNum = num;
        ButtonBar.Hide();
        // Clip "jia" + n leads from height n - 1 to n, so going up to 2 plays "jia2" forwards.
        StartRoutine(zenggaojiangdi("jia" + num, true, num));
    }

    /// <summary>The stepper lowered the slope to <paramref name="num"/>.</summary>
    public void lessBtnClick(int num)
    {
        curHighNum = num;
        ButtonBar.Hide();
        // Going down undoes the step above the new height: from 3 to 2 plays "jia3" backwards,
        // hence num + 1.
        StartRoutine(zenggaojiangdi("jia" + (num + 1), false, num));
    }

    public void mjTgValuechange(bool on) => LayCloth(on, "mj", ref isInMj);

    public void mbTgValuechange(bool on) => LayCloth(on, "mb", ref isInMb);

    /// <summary>
    /// Puts the controls away and starts the pull for the present surface and height. The cotton is
    /// asked about first, then the towel, and with neither laid the name has no cloth part:
    /// "movemb2", "movemj2" or "move2". Record reads the same name afterwards, so the two must
    /// agree on its form.
    /// </summary>
    public void moveBtnClick()
    {
        ButtonBar.Hide();
        if (isfamaUIExtend)
            objBtnClick();
        if (iscaizhiUIExtend)
        {
            // Without this, a drawer still unfolding would make objBtnClick2 return at once and
            // would stay open during the pull.
            uiScaleTween = null;
            objBtnClick2();
        }
        StartRoutine(
            moveaction(
                "move"
                    + (
                        isInMb ? "mb"
                        : isInMj ? "mj"
                        : ""
                    )
                    + curHighNum
            )
        );
    }

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    /// <summary>
    /// Brings the scene back to its state before any tab: all views and data hidden, clips and
    /// routines stopped, drawers folded, height 1, bare board and nothing recorded. It stops
    /// running routines, so callers must start theirs after it.
    /// </summary>
    public void InitScene()
    {
        // Cleared before the toggles are switched off below; otherwise their handlers would go on
        // to play the clips that take a cloth away.
        isincaozuo = false;
        SetObjsActive([chiziCamera, celijiCamera, xijie, textMeshs, heiban, startAniObj, shiyanqicai, caozuoUI], false);
        SetObjsActive([shuju1, shuju2], false);
        foreach (
            var row in (SceneObject?[][])[shuju3, shuju4, shuju5, shuju6, shuju7, shuju8, shuju9, shuju10, shuju11]
        )
            SetObjsActive(row, false);
        SetObjsActive([high1Text, high2Text, high3Text, lengthText], false);
        StopAllAnim();
        // Routines end before the clips are rewound, so that no delayed step plays a clip over the
        // reset scene.
        StopRoutines();
        ResetAllAnim();
        CancelCalls();
        if (isfamaUIExtend)
        {
            // Lets the fold through even if the drawer is still moving.
            uiScaleTween = null;
            objBtnClick();
        }
        if (iscaizhiUIExtend)
        {
            uiScaleTween = null;
            objBtnClick2();
        }
        countToggle?.Init();
        mjtg?.IsOn = false;
        mbtg?.IsOn = false;
        // The height button may have been hidden by a cloth on the last visit, so it is shown
        // again here.
        SetObjsActive([moveBtn?.SceneObject, famauibtn, caizhiuibtn], true);
        curHighNum = 1;
        (isInMb, isInMj) = (false, false);
        SetConclusion(0);
        (flag1, flag2, flag3, flag4, flag5, flag6, flag7, flag8, flag9) = (
            false,
            false,
            false,
            false,
            false,
            false,
            false,
            false,
            false
        );
        chiziTR?.LocalPositionZ(RulerAtStart);
    }

    public override void ClickIntroduce()
    {
        InitScene();
        startAniObj.Show();
        PlayAnim(startAniObj?.Get<ClipPlayer>(), "ani", 0.5f);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive([shiyanqicai, textMeshs], true);
        // Holds the first frame during the wait at the start of delayyanshi1.
        PoseAtStart("yanshi1");
        StartRoutine(delayyanshi1);
        ScaleIn();
    }

    /// <summary>The App starts with an empty record table, as its refresh does.</summary>
    public override void ClickApp()
    {
        InitScene();
        _ShowPanel?.InitPanel();
        shiyanqicai.Show();
        // The apparatus stands ready, as the Concept's first step leaves it, instead of being set
        // up again.
        PoseAtEnd("yanshi1");
        StartRoutine(appAction);
        // Has to follow InitScene, which clears it.
        isincaozuo = true;
        ScaleIn();
    }

    /// <summary>
    /// Enters a step as if the one before had been watched to its end: its data is shown, its clips
    /// are posed at their last frame and its routine is stopped, however early the learner moved
    /// on. Step 3, for example, shows shuju2 and poses "yanshi3_1" and "yanshi3_2" at their end
    /// before it plays "yanshi4".
    /// </summary>
    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                textMeshs.Hide();
                StopRoutines();
                heiban.Show();
                Views(true);
                DOShowCharacter(heiban?.Node, 1, ScaleInSeconds, true, Ease.OutBack);
                PoseAtEnd("yanshi1");
                StartRoutine(delayAniyanshi2);
                break;
            case 2:
                RulerAt(RulerAtStart);
                Views(false);
                shuju1.Show();
                StopRoutines();
                PoseAtEnd("yanshi2");
                StartRoutine(yanshistep("3"));
                break;
            case 3:
                // The learner may step on during the ruler's five seconds, which stops the routine
                // before it hides this close-up.
                chiziCamera.Hide();
                Views(true);
                StopRoutines();
                shuju2.Show();
                PoseAtEnd("yanshi3_1", "yanshi3_2");
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                // The ruler is moved before yanshistep shows its close-up, so the camera is
                // already at the second height.
                RulerAt(0.065f);
                Views(false);
                SetObjsActive(shuju3, true);
                PoseAtEnd("yanshi4");
                StartRoutine(yanshistep("5"));
                break;
            case 5:
                chiziCamera.Hide();
                Views(true);
                StopRoutines();
                SetObjsActive(shuju4, true);
                PoseAtEnd("yanshi5_1", "yanshi5_2");
                PlayAnim("yanshi6", DemoSpeed);
                break;
            case 6:
                RulerAt(0.086f);
                Views(false);
                SetObjsActive(shuju5, true);
                PoseAtEnd("yanshi6");
                StartRoutine(yanshistep("7"));
                break;
            case 7:
                chiziCamera.Hide();
                Views(true);
                StopRoutines();
                SetObjsActive(shuju6, true);
                PoseAtEnd("yanshi7_1", "yanshi7_2");
                PlayAnim("yanshi8", DemoSpeed);
                break;
            case 8:
                Views(false);
                SetObjsActive(shuju7, true);
                PoseAtEnd("yanshi8");
                PlayAnim("yanshi9", DemoSpeed);
                StartRoutine(showshuju8Onebyone);
                break;
            case 9:
                Views(true);
                StopRoutines();
                // Completes the cells at once, since the routine that shows them one by one may
                // have been stopped halfway.
                SetObjsActive(shuju8, true);
                PoseAtEnd("yanshi9");
                StartRoutine(yanshi1011("10"));
                break;
            case 10:
                StopRoutines();
                SetObjsActive(shuju9, true);
                PoseAtEnd("yanshi10_1", "yanshi10_2");
                StartRoutine(yanshi11);
                break;
            case 11:
                StopRoutines();
                Views(false);
                SetObjsActive(shuju10, true);
                PoseAtEnd("yanshi11_1", "yanshi11_2", "yanshi11_3");
                PlayAnim("yanshi12", DemoSpeed);
                StartRoutine(showshuju11Onebyone);
                break;
        }
    }

    /// <summary>
    /// Returns to a step by undoing what came later: the later step's clips are rewound, and data
    /// that the replayed step will bring is hidden so that it can appear again. Going back to step
    /// 3 hides shuju3, rewinds "yanshi5_2" and "yanshi5_1", and replays "yanshi4", whose end shows
    /// shuju3.
    /// </summary>
    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                Views(true);
                chiziCamera.Hide();
                StopRoutines();
                shuju1.Hide();
                // Rewound from the latest clip to the earliest, so the last pose set is the one
                // the replay starts from.
                PoseAtStart("yanshi3_2", "yanshi3_1", "yanshi2");
                StartRoutine(delayAniyanshi2);
                break;
            case 2:
                RulerAt(RulerAtStart);
                Views(false);
                shuju2.Hide();
                PoseAtStart("yanshi4");
                StartRoutine(yanshistep("3"));
                break;
            case 3:
                chiziCamera.Hide();
                Views(true);
                StopRoutines();
                SetObjsActive(shuju3, false);
                PoseAtStart("yanshi5_2", "yanshi5_1");
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                RulerAt(0.065f);
                Views(false);
                SetObjsActive(shuju4, false);
                PoseAtStart("yanshi6");
                StartRoutine(yanshistep("5"));
                break;
            case 5:
                chiziCamera.Hide();
                Views(true);
                StopRoutines();
                SetObjsActive(shuju5, false);
                PoseAtStart("yanshi7_2", "yanshi7_1");
                PlayAnim("yanshi6", DemoSpeed);
                break;
            case 6:
                RulerAt(0.086f);
                Views(false);
                SetObjsActive(shuju6, false);
                PoseAtStart("yanshi8");
                StartRoutine(yanshistep("7"));
                break;
            case 7:
                Views(true);
                SetObjsActive(shuju7, false);
                StopRoutines();
                // These cells belong to step 8, which may have shown any number of them before the
                // learner went back.
                SetObjsActive(shuju8, false);
                PoseAtStart("yanshi9");
                PlayAnim("yanshi8", DemoSpeed);
                break;
            case 8:
                StopRoutines();
                Views(false);
                SetObjsActive(shuju8, false);
                PoseAtStart("yanshi10_2", "yanshi10_1");
                PlayAnim("yanshi9", DemoSpeed);
                StartRoutine(showshuju8Onebyone);
                break;
            case 9:
                StopRoutines();
                SetObjsActive(shuju9, false);
                PoseAtStart("yanshi11_3", "yanshi11_2", "yanshi11_1");
                StartRoutine(yanshi1011("10"));
                break;
            case 10:
                Views(true);
                StopRoutines();
                // Step 11 fills these cells while its clip plays, so both its cells and the data
                // of step 10 have to go.
                SetObjsActive(shuju11, false);
                SetObjsActive(shuju10, false);
                PoseAtStart("yanshi12");
                StartRoutine(yanshi11);
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        // Set before InitScene runs below; without it the ruler's reset there would be skipped.
        chiziTR = chiziCamera?.Node;
        _ShowPanel = GetUIViewT<PhysicsSortShowPanel>(UIPanelName.ShowPanel);
        moveBtn.AddListener(moveBtnClick);
        mjtg?.onValueChange.Add(mjTgValuechange);
        mbtg?.onValueChange.Add(mbTgValuechange);
        countToggle?.onAddHandler.Add(addBtnClick);
        countToggle?.onSubHandler.Add(lessBtnClick);
        famaExtendUIbg = famauibtn?.Node.Descendant("bg");
        famauibtn?.Get<UIButton>().AddListener(objBtnClick);
        caizhiExtendUIbg = caizhiuibtn?.Node.Descendant("bg");
        caizhiuibtn?.Get<UIButton>().AddListener(objBtnClick2);
        // Each data row of the blackboard comes when its measurement ends.
        AddAnimEndEvent("yanshi2", () => shuju1.Show());
        // This comes at the end of the first half, as yanshistep brings up the ruler, and not
        // after the second half.
        AddAnimEndEvent("yanshi3_1", () => shuju2.Show());
        AddAnimEndEvent("yanshi4", () => SetObjsActive(shuju3, true));
        AddAnimEndEvent("yanshi5_1", () => SetObjsActive(shuju4, true));
        AddAnimEndEvent("yanshi6", () => SetObjsActive(shuju5, true));
        AddAnimEndEvent("yanshi7_1", () => SetObjsActive(shuju6, true));
        AddAnimEndEvent("yanshi8", () => SetObjsActive(shuju7, true));
        AddAnimEndEvent("yanshi10_2", () => SetObjsActive(shuju9, true));
        AddAnimEndEvent("yanshi11_3", () => SetObjsActive(shuju10, true));
        InitScene();
        startAniObj.Show();
        PlayAnim(startAniObj?.Get<ClipPlayer>(), "ani", 0.5f);
    }

    /// <summary>
    /// Turns a drawer over: an open one shrinks to scale 0, a closed one grows to 1. The flag
    /// changes at once, not when the tween ends, so it tells where the drawer is heading.
    /// </summary>
    private void Fold(SceneNode? drawer, ref bool open)
    {
        uiScaleTween = drawer?.TweenScale(open ? 0 : 1, FoldSeconds).Eased(Ease.InBack);
        open = !open;
    }

    /// <summary>
    /// Lays a cloth or takes it away with one clip for each cloth and height, such as "mj2" for the
    /// towel at height 2. The ref parameter is that cloth's own flag, which moveBtnClick later uses
    /// to choose the pull.
    /// </summary>
    private void LayCloth(bool on, string cloth, ref bool laid)
    {
        if (!isincaozuo)
            return;
        if (iscaizhiUIExtend)
        {
            uiScaleTween = null;
            objBtnClick2();
        }
        ButtonBar.Hide();
        var clip = cloth + curHighNum;
        laid = on;
        // Taking a cloth away plays the clip backwards, so it has to start from the clip's end;
        // laying it starts from 0.
        SetAnimTime(clip, on ? 0 : GetAnimLength(clip));
        PlayAnim(clip, on ? 1 : -1);
        StartRoutine(mbmjAniOver);
    }

    private void Views(bool on) => SetObjsActive([celijiCamera, xijie], on);

    private void RulerAt(float z) => chiziTR?.LocalPositionZ(z);

    private void PoseAtStart(params string[] clips)
    {
        foreach (var clip in clips)
            ResetAnim(clip);
    }

    /// <summary>
    /// Poses each clip at its last frame. Callers name the clips in playing order, so the final
    /// pose is that of the last one.
    /// </summary>
    private void PoseAtEnd(params string[] clips)
    {
        foreach (var clip in clips)
        {
            ResetAnim(clip);
            setanitimeState(clip, GetAnimLength(clip));
        }
    }

    /// <summary>A lesson whose texts lack that entry keeps the conclusion it shows.</summary>
    private void SetConclusion(int entry)
    {
        if (SubjectTextData.Instance?.ExtendStrArr.At(entry)?.detailTxt is { } text && jielunText is not null)
            jielunText.Text = text;
    }

    /// <summary>Records the pull's combination once, and says what the rows so far show.</summary>
    private void Record(string clip)
    {
        // The height is the digit in the clip's name. For "movemb2" the height is 2 and the
        // surface Cotton, which gives flag5 and Rows[1, 1], the row with a pull of 0.4 and an
        // efficiency of 62.5%. A name without 1, 2 or 3 records nothing.
        var height =
            clip.Contains('1') ? 1
            : clip.Contains('2') ? 2
            : clip.Contains('3') ? 3
            : 0;
        if (height == 0)
            return;
        var surface =
            clip.Contains("mb") ? Cotton
            : clip.Contains("mj") ? Towel
            : Board;
        // A reference to the flag's field, so that setting it below marks the combination itself
        // and not a copy.
        ref var recorded = ref Recorded(height, surface);
        if (!recorded)
        {
            recorded = true;
            var row = Rows[height - 1, surface];
            // The height is passed twice, the second time as the useful work, which has the same
            // number for a weight of 1 N.
            _ShowPanel?.SetString(row[0], row[2], Weight, row[1], row[1], row[3], SlopeLength, row[4], row[5]);
        }
        // surfaceDone means one surface pulled at all three heights, heightDone one height pulled
        // on all three surfaces. Board at 1, 2 and 3 gives conclusion 1; cotton and towel at
        // height 1 as well make both true and give 3. Until either holds, the text stays as it
        // was.
        var surfaceDone = (flag1 && flag2 && flag3) || (flag4 && flag5 && flag6) || (flag7 && flag8 && flag9);
        var heightDone = (flag1 && flag4 && flag7) || (flag2 && flag5 && flag8) || (flag3 && flag6 && flag9);
        if (surfaceDone && heightDone)
            SetConclusion(3);
        else if (surfaceDone)
            SetConclusion(1);
        else if (heightDone)
            SetConclusion(2);
    }

    private ref bool Recorded(int height, int surface)
    {
        // Numbers the combinations 1 to 9: board at height 1 is 0 × 3 + 1 = 1, cotton at 2 is 5,
        // and towel at 3 is 9, which falls to the default.
        switch (surface * 3 + height)
        {
            case 1:
                return ref flag1;
            case 2:
                return ref flag2;
            case 3:
                return ref flag3;
            case 4:
                return ref flag4;
            case 5:
                return ref flag5;
            case 6:
                return ref flag6;
            case 7:
                return ref flag7;
            case 8:
                return ref flag8;
            default:
                return ref flag9;
        }
    }

    private IEnumerator<Wait> delayyanshi1()
    {
        yield return Wait.Seconds(3.4f);
        PlayAnim("yanshi1", 0.3f);
    }

    private IEnumerator<Wait> delayAniyanshi2()
    {
        yield return Wait.Seconds(12.4f);
        PlayAnim("yanshi2", DemoSpeed);
    }

    /// <summary>Raises or measures, then shows the ruler close up for 5 s, then takes the ruler away.</summary>
    private IEnumerator<Wait> yanshistep(string num)
    {
        PlayAnim($"yanshi{num}_1", DemoSpeed);
        // A clip's length is for speed 1, so it is divided by the playing speed: 1.8 s of clip
        // takes 5 s at 0.36.
        yield return Wait.Seconds(GetAnimLength($"yanshi{num}_1") / DemoSpeed);
        SetObjsActive([chiziCamera, xijie], true);
        yield return Wait.Seconds(5);
        SetObjsActive([chiziCamera, xijie], false);
        PlayAnim($"yanshi{num}_2", DemoSpeed);
    }

    private IEnumerator<Wait> yanshi1011(string num)
    {
        PlayAnim($"yanshi{num}_1", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength($"yanshi{num}_1") / DemoSpeed);
        PlayAnim($"yanshi{num}_2", DemoSpeed);
    }

    private IEnumerator<Wait> yanshi11()
    {
        foreach (var clip in (string[])["yanshi11_1", "yanshi11_2", "yanshi11_3"])
        {
            PlayAnim(clip, DemoSpeed);
            // Each clip has to run out before the next one starts.
            yield return Wait.Seconds(GetAnimLength(clip) / DemoSpeed);
        }
    }

    private IEnumerator<Wait> showshuju8Onebyone() => OneByOne(shuju8);

    private IEnumerator<Wait> showshuju11Onebyone() => OneByOne(shuju11);

    private static IEnumerator<Wait> OneByOne(SceneObject?[] cells)
    {
        foreach (var cell in cells)
        {
            // The wait comes before each cell, so the first appears after half a second and nine
            // cells take 4.5 s.
            yield return Wait.Seconds(0.5f);
            cell.Show();
        }
    }

    /// <summary>
    /// Plays the opening measurement for the learner, with the balance close up, and hands over the
    /// controls only after it. The label of height 1 comes with them, since InitScene has set the
    /// slope to that height.
    /// </summary>
    private IEnumerator<Wait> appAction()
    {
        yield return Wait.Seconds(16.875f);
        Views(true);
        PlayAnim("yanshi2", DemoSpeed);
        SwitchAppTxt(1);
        yield return Wait.Seconds(10.266f);
        Views(false);
        SwitchAppTxt(2);
        SetObjsActive([caozuoUI, high1Text], true);
    }

    private IEnumerator<Wait> zenggaojiangdi(string aniname, bool zheng, int num)
    {
        // A backward clip starts from its end, a forward one from 0.
        SetAnimTime(aniname, zheng ? 0 : GetAnimLength(aniname));
        PlayAnim(aniname, zheng ? 0.5f : -0.5f);
        // At half speed either way the clip takes twice its length. The button bar stays hidden
        // until then, so no other change can be chosen from it meanwhile.
        yield return Wait.Seconds(GetAnimLength(aniname) * 2);
        ButtonBar.Show();
        SetObjsActive([high1Text, high2Text, high3Text], false);
        (
            num switch
            {
                1 => high1Text,
                2 => high2Text,
                _ => high3Text,
            }
        ).Show();
    }

    /// <summary>The height can change only on the bare board: the height button goes while a cloth is laid.</summary>
    private IEnumerator<Wait> mbmjAniOver()
    {
        yield return Wait.Seconds(GetAnimLength("mb" + curHighNum));
        ButtonBar.Show();
        // The flags are read after the wait, so if one cloth has replaced the other meanwhile, the
        // button follows the final state.
        SetObjActive(famauibtn, !(isInMj || isInMb));
    }

    /// <summary>
    /// Plays a pull at half speed with the balance close up. The row is recorded only when the pull
    /// has run its full time; leaving the tab earlier stops the routine and records nothing. The
    /// length label stays two seconds longer.
    /// </summary>
    private IEnumerator<Wait> moveaction(string aniname)
    {
        Views(true);
        lengthText.Show();
        PlayAnim(aniname, 0.5f);
        yield return Wait.Seconds(GetAnimLength(aniname) * 2);
        Views(false);
        ButtonBar.Show();
        Record(aniname);
        yield return Wait.Seconds(2);
        lengthText.Hide();
    }
}
