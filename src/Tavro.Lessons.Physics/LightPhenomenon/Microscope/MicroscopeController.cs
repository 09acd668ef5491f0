using Tavro.App;

/// <summary>
/// The microscope: an onion and a magnifying glass, then the tweezers, the slide and the microscope; the light's path
/// through the instrument on a blackboard; and in the App the slide moved under the objective with four arrows, five
/// steps each way, until the specimen sits in the middle of the view. The picture's numbers move against the arrow up
/// and down and with it across; the view is mirrored across, so that on the screen it moves against the arrow both
/// ways, as a microscope's picture does.
/// </summary>
public class MicroscopeController : PhysicsLessonController
{
    private const float ForwardSpeed = 0.5f;
    private const float BackSpeed = 0.36f;
    private const float FoldSeconds = 0.4f;
    private const float DrawerScale = 1.31f;
    private const float Step = 10;
    private const int Travel = 5;
    private const int TipCentred = 0;
    private const int TipDownEnd = 1;
    private const int TipUpEnd = 2;
    private const int TipRightEnd = 3;
    private const int TipLeftEnd = 4;

    /// <summary>Three steps left and five up from the start.</summary>
    private static readonly Vector2 Goal = new(-30, -50);

    public SceneObject?[] yangcongfangdajing = [];
    public SceneObject?[] niezizaibopian = [];
    public SceneObject? niezi;
    public SceneObject? xianweijing;
    public SceneObject? guanglutu;
    public SceneObject? guanglutu2;
    public SceneObject? heiban;
    public SceneObject? xijie1;
    public SceneObject? xijie2;
    public SceneObject?[] tag1 = [];
    public SceneObject? tag2;
    public SceneObject? tag3;
    public SceneObject? fanguangjing;
    public SceneObject? shuju1;
    public SceneObject? shuju2;
    public SceneObject? shuju3;
    public SceneObject?[] shuju2_1 = [];
    public SceneObject? caozuoUI;
    public SceneObject? caozuoxijie;
    public SceneObject? famauibtn;
    public UIButton? upbtn;
    public UIButton? downbtn;
    public UIButton? leftbtn;
    public UIButton? rightbtn;
    public UIRect? caozuoImageRT;

    private bool isfamaUIExtend;
    private SceneNode? famaExtendUIbg;

    /// <summary>Steps taken up (+) or down (−), −5 to 5.</summary>
    private int vclickCount;

    /// <summary>Steps taken right (+) or left (−), −5 to 5.</summary>
    private int hclickCount;

    public void upClick() => Move(ref vclickCount, +1, new(0, -Step), TipUpEnd);

    public void downClick() => Move(ref vclickCount, -1, new(0, Step), TipDownEnd);

    public void leftClick() => Move(ref hclickCount, -1, new(-Step, 0), TipLeftEnd);

    public void rightClick() => Move(ref hclickCount, +1, new(Step, 0), TipRightEnd);

    /// <summary>The specimen has come to the middle of the view.</summary>
    public void checkPosition()
    {
        if (caozuoImageRT is not null && Vector2.DistanceSquared(caozuoImageRT.Offset, Goal) < 1e-10f)
            OpenUIView(UIPanelName.TipPanel, TipCentred);
    }

    public void objBtnClick()
    {
        famaExtendUIbg?.KillTweens();
        famaExtendUIbg?.TweenScale(isfamaUIExtend ? 0 : DrawerScale, FoldSeconds).Eased(Ease.InBack);
        isfamaUIExtend = !isfamaUIExtend;
    }

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    public void InitScene()
    {
        SetObjsActive([heiban, guanglutu2, guanglutu], false);
        SetObjsActive(yangcongfangdajing, false);
        SetObjsActive(niezizaibopian, false);
        // The App lays the slide down without the tweezers; every other step has them hold it.
        niezi.Show();
        SetObjsActive(shuju2_1, false);
        SetObjsActive(tag1, false);
        SetObjsActive(
            [xianweijing, caozuoUI, xijie1, xijie2, tag2, tag3, fanguangjing, shuju1, shuju2, shuju3, caozuoxijie],
            false
        );
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        CancelCalls();
        if (isfamaUIExtend)
            objBtnClick();
        caozuoImageRT?.Offset = Vector2.Zero;
        (vclickCount, hclickCount) = (0, 0);
    }

    public override void ClickIntroduce()
    {
        InitScene();
        SetObjsActive(yangcongfangdajing, true);
        StartRoutine(startAction);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        xianweijing.Show();
        StartRoutine(yanshi1);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        setanitimeState("app", 0);
        SetObjsActive([tag3, caozuoUI, xianweijing], true);
        SetObjsActive(niezizaibopian, true);
        niezi.Hide();
        caozuoxijie.Show();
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
                StopRoutines();
                SetObjsActive(tag1, false);
                SetObjsActive([guanglutu, shuju1, shuju2, heiban], true);
                xianweijing.Hide();
                Play("yanshi2");
                break;
            case 2:
                guanglutu2.Show();
                SetObjsActive(shuju2_1, true);
                StopAnim("yanshi2");
                Play("yanshi3");
                break;
            case 3:
                // The mirror and the magnification take the whole board: both halves of the light's path go.
                SetObjsActive([shuju2, shuju1], false);
                SetObjsActive([shuju3, tag2, fanguangjing, xianweijing], true);
                SetObjsActive([guanglutu, guanglutu2], false);
                SetObjsActive(shuju2_1, false);
                StartRoutine(yanshi4);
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
                guanglutu2.Hide();
                SetObjsActive(shuju2_1, false);
                Play("yanshi2");
                break;
            case 2:
                StopRoutines();
                guanglutu2.Show();
                shuju3.Hide();
                SetObjsActive([shuju2, shuju1], true);
                SetObjsActive(shuju2_1, true);
                SetObjsActive([tag2, xianweijing], false);
                guanglutu.Show();
                Play("yanshi3");
                break;
            case 3:
                InitScene();
                SetObjsActive([shuju3, tag2, xianweijing, fanguangjing, heiban], true);
                StartRoutine(yanshi4);
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        famaExtendUIbg = famauibtn?.Node.Descendant("bg");
        famauibtn?.Get<UIButton>().AddListener(objBtnClick);
        upbtn.AddListener(upClick);
        downbtn.AddListener(downClick);
        leftbtn.AddListener(leftClick);
        rightbtn.AddListener(rightClick);
        InitScene();
        SetObjsActive(yangcongfangdajing, true);
    }

    /// <summary>One step of the slide, or at the end of its travel only the tip that says so.</summary>
    private void Move(ref int counter, int direction, Vector2 step, int endTip)
    {
        if (counter == Travel * direction)
        {
            OpenUIView(UIPanelName.TipPanel, endTip);
            return;
        }
        counter += direction;
        caozuoImageRT?.Offset += step;
        checkPosition();
    }

    /// <summary>Plays a clip forwards and gives the wait that covers it.</summary>
    private float Play(string clip)
    {
        PlayAnim(clip, ForwardSpeed);
        return GetAnimLength(clip) * 2;
    }

    private IEnumerator<Wait> startAction()
    {
        yield return Wait.Seconds(Play("start"));
        xijie1.Show();
        yield return Wait.Seconds(5);
        xijie1.Hide();
        yield return Wait.Seconds(Play("start2"));
        SetObjsActive(niezizaibopian, true);
        xianweijing.Show();
        yield return Wait.Seconds(Play("start1"));
        xijie2.Show();
    }

    private IEnumerator<Wait> yanshi1()
    {
        yield return Wait.Seconds(Play("yanshi1"));
        SetObjsActive(tag1, true);
    }

    private IEnumerator<Wait> yanshi4()
    {
        setanitimeState("yanshi4", 0);
        yield return Wait.Seconds(3);
        tag2.Hide();
        PlayAnim("yanshi4", BackSpeed);
        yield return Wait.Seconds(1);
    }
}
