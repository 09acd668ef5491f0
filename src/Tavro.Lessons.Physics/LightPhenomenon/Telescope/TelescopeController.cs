/*
 * Plays or poses animation clips over scene objects that each mode switches on and off. Introduce,
 * Concept and App all begin with InitScene, which hides the mode's objects, stops clips and
 * routines and puts the choice back to "2". Most concept steps then change only what differs from
 * the neighbouring step, so the same step number needs other switches going forwards than going
 * back. In the App the stepper and the three choice buttons both end in setCaozuoState, which
 * picks a clip from curPosition and a time in it from the setting.
 */
using Tavro.App;

/// <summary>
/// The telescope: the instrument built up in narrated steps, its objective and its eyepiece on a blackboard; in the
/// App one of three things is looked at, near, nearer or as far as the Moon, and the eyepiece's tube is set with a
/// stepper from 1 to 7. Each setting poses that thing's clip at a fixed sixth of its length; the two settings at which
/// the nearest and the farthest come sharp open their tips.
/// </summary>
public class TelescopeController : PhysicsLessonController
{
    private const float DemoSpeed = 0.36f;
    private const float FoldSeconds = 0.4f;
    private const int Highest = 7;
    private const int TipFarSharp = 0;
    private const int TipNearSharp = 1;

    public SceneObject? aniObj;
    public SceneObject? guangluObj;
    public SceneObject? xiangziObj;
    public SceneObject? caozuoObj;
    public SceneObject? heiban;
    public SceneObject? caozuoUI;
    public SceneObject? xijie;
    public SceneObject? xijie2;
    public SceneObject? tag1;
    public SceneObject? shuju1;
    public SceneObject? shuju2;
    public SceneObject? shuju3;
    /// <summary>
    /// Hidden from step 3 to step 5; InitScene and the way back to step 2 show them again.
    /// </summary>
    public SceneObject?[] noyanshi4objs = [];
    public SceneObject?[] appHideObjs = [];
    public CountToggle? ct;
    public UIButton? p1btn;
    public UIButton? p2btn;
    public UIButton? p3btn;

    /// <summary>The thing looked at: "1", "2" or "3".</summary>
    private string curPosition = "2";
    /// <summary>
    /// Says where the drawer is heading, not where it is: it flips as soon as the tween starts.
    /// </summary>
    private bool isfamaUIExtend;
    private SceneNode? famaExtendUIbg;

    /// <summary>Poses the chosen thing's clip for this setting of the eyepiece.</summary>
    public void setCaozuoState(int num)
    {
        var clip = $"position{curPosition}";
        // Seven settings have six gaps between them, so a clip of 6 seconds moves by 1 second a
        // setting.
        var sixth = GetAnimLength(clip) / (Highest - 1);
        switch (curPosition)
        {
            case "1":
                if (num == 1)
                    OpenUIView(UIPanelName.TipPanel, TipNearSharp);
                // Runs backwards: setting 1 poses the end of the clip and setting 7 its start, the
                // reverse of "position2".
                setanitimeState(clip, sixth * (Highest - num));
                break;
            case "2":
                setanitimeState(clip, sixth * (num - 1));
                break;
            case "3":
                if (num == Highest)
                    OpenUIView(UIPanelName.TipPanel, TipFarSharp);
                setanitimeState(clip, sixth * (Highest - num));
                break;
        }
    }

    /// <summary>
    /// The stepper's two directions share one path, because the pose depends on the setting alone
    /// and not on the way it was reached.
    /// </summary>
    public void addBtnClick(int num) => setCaozuoState(num);

    public void lessBtnClick(int num) => setCaozuoState(num);

    public void p1BtnClick() => Choose("1", p1btn);

    public void p2BtnClick() => Choose("2", p2btn);

    public void p3BtnClick() => Choose("3", p3btn);

    public void objBtnClick()
    {
        // Ends a fold still under way, so a quick second press turns the drawer round from the
        // scale it has reached.
        famaExtendUIbg?.KillTweens();
        famaExtendUIbg?.TweenScale(isfamaUIExtend ? 0 : 1, FoldSeconds).Eased(Ease.InBack);
        isfamaUIExtend = !isfamaUIExtend;
    }

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    public void InitScene()
    {
        SetObjsActive(
            [heiban, aniObj, caozuoObj, guangluObj, xiangziObj, caozuoUI, xijie, xijie2, tag1, shuju1, shuju2, shuju3],
            false
        );
        SetObjsActive(noyanshi4objs, true);
        SetObjsActive(appHideObjs, true);
        StopAllAnim();
        // Also drops a startAction still waiting, which would otherwise play "start" over the mode
        // opened next.
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        CancelCalls();
        if (isfamaUIExtend)
            objBtnClick();
        ct?.Init();
        curPosition = "2";
        SetObjsActive([p1btn?.SceneObject, p3btn?.SceneObject], true);
        // The button of the current choice is the hidden one, so this has to agree with
        // curPosition being "2".
        p2btn.Hide();
    }

    public override void ClickIntroduce()
    {
        InitScene();
        SetObjsActive([aniObj, xijie], true);
        StartRoutine(startAction);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        aniObj.Show();
        // The concept opens on the finished pose of "start", whether or not the introduction was
        // played through.
        PoseAtEnd("start");
        PlayAnim("yanshi1", DemoSpeed);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        SetObjsActive([caozuoObj, heiban, shuju3, caozuoUI, xijie2], true);
        SetObjsActive(appHideObjs, false);
        setanitimeState("app", 0);
        // Half the clip is the pose of setting 4, since (4 - 1) sixths make a half.
        setanitimeState("position2", GetAnimLength("position2") / 2);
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
                SetObjsActive([tag1, aniObj], false);
                SetObjsActive([guangluObj, heiban, shuju1], true);
                ScaleInBoard();
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                heiban.Hide();
                xiangziObj.Show();
                guangluObj.Hide();
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                xiangziObj.Hide();
                SetObjsActive([caozuoObj, guangluObj], true);
                SetObjsActive(noyanshi4objs, false);
                // Puts "yanshi2" back to its first pose before "yanshi4" plays, as step 1 has left
                // it further on.
                setanitimeState("yanshi2", 0);
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                SetObjsActive([heiban, shuju1, shuju2], true);
                caozuoObj.Hide();
                ScaleInBoard();
                setanitimeState("yanshi2", 0);
                PlayAnim("yanshi5", DemoSpeed);
                break;
            case 5:
                heiban.Hide();
                caozuoObj.Show();
                PoseAtEnd("yanshi5");
                PlayAnim("yanshi6", DemoSpeed);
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
                SetObjsActive([heiban, shuju1], true);
                // Step 4 turned this on, and the ways back through steps 3 and 2 leave it on, so
                // it is cleared here.
                shuju2.Hide();
                ScaleInBoard();
                guangluObj.Show();
                xiangziObj.Hide();
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                xiangziObj.Show();
                SetObjsActive([guangluObj, caozuoObj], false);
                // The telescope's step took the far light's arrow away; the steps before it show it again.
                SetObjsActive(noyanshi4objs, true);
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                caozuoObj.Show();
                heiban.Hide();
                setanitimeState("yanshi2", 0);
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                caozuoObj.Hide();
                SetObjsActive([heiban, shuju1, shuju2], true);
                ScaleInBoard();
                setanitimeState("yanshi2", 0);
                PlayAnim("yanshi5", DemoSpeed);
                break;
            case 5:
                // Clears everything the App showed. As this also shows noyanshi4objs and hides
                // guangluObj, both are set again below to match step 5 as reached going forwards.
                InitScene();
                caozuoObj.Show();
                SetObjsActive(noyanshi4objs, false);
                guangluObj.Show();
                PoseAtEnd("yanshi5");
                PlayAnim("yanshi6", DemoSpeed);
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        ct?.onAddHandler.Add(addBtnClick);
        ct?.onSubHandler.Add(lessBtnClick);
        p1btn.AddListener(p1BtnClick);
        p2btn.AddListener(p2BtnClick);
        p3btn.AddListener(p3BtnClick);
        var drawer = caozuoUI?.Node.Descendant("xuanfamaBtn");
        famaExtendUIbg = drawer?.Descendant("bg");
        drawer?.Get<UIButton>().AddListener(objBtnClick);
        // Comes after the drawer and buttons are found, because the reset works on them. It is
        // followed by the same two objects that ClickIntroduce shows, but without starting the
        // routine.
        InitScene();
        SetObjsActive([aniObj, xijie], true);
        AddAnimEndEvent("yanshi1", () => tag1.Show());
    }

    /// <summary>The chosen thing, looked at with the eyepiece where it stands; the other two may be chosen next.</summary>
    private void Choose(string position, UIButton? pressed)
    {
        // Set before the pose, which builds its clip name from it. A choice can open a tip at
        // once: "1" does so with the stepper at 1, and "3" with it at 7.
        curPosition = position;
        setCaozuoState(ct?.Num ?? 0);
        SetObjsActive([p1btn?.SceneObject, p2btn?.SceneObject, p3btn?.SceneObject], true);
        pressed.Hide();
        if (isfamaUIExtend)
            objBtnClick();
    }

    private void ScaleInBoard()
    {
        // A board still growing from an earlier step is stopped first, so that it starts again
        // from nothing.
        heiban?.Node.KillTweens();
        heiban?.Node.LocalScale = Vector3.Zero;
        heiban?.Node.TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }

    private void PoseAtEnd(string clip)
    {
        // Stopped before it is posed, so that a run still in progress does not carry on from the
        // pose.
        StopAnim(clip);
        setanitimeState(clip, GetAnimLength(clip));
    }

    private IEnumerator<Wait> startAction()
    {
        // Leaves two seconds before the clip starts, during which InitScene can still cancel it.
        yield return Wait.Seconds(2);
        PlayAnim("start", DemoSpeed);
    }
}
