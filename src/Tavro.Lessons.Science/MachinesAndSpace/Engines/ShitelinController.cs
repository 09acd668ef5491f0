namespace Tavro.MSIC;

/// <summary>
/// A Stirling engine: how it works in four information steps, and an engine that stops when its flame is taken away
/// and must be given a push to start again.
/// </summary>
public class ShitelinController : MachineAndSpaceCharacterBase
{
    public const float RunSpeed = 2.5f;
    public const float StepSpeed = 0.3f;
    private const string Running = "zhuan";
    private const string FlameOut = "mei";

    public UIText? txt;
    public UIGroup? cg;

    /// <summary>Lights the flame again; shown once the engine has stopped.</summary>
    public UIButton? btn1;

    /// <summary>Takes the flame away.</summary>
    public UIButton? btn2;

    /// <summary>The hand that shows where to push the wheel.</summary>
    public SceneObject? shou;

    /// <summary>A click on the engine gives its wheel a push.</summary>
    public ClickModel? cm;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        SetObjActive(shou, false);
        PlayAnim(ScienceAnimName.IDLE, 1);
        CloseUIViews(UIPanelName.InfoPanel, UIPanelName.OperatePanel);
    }

    public override void MsicIIEvent()
    {
        PlayAnim(Running, RunSpeed);
        OpenUIView(UIPanelName.InfoPanel);
    }

    public override void InfoHandle(int step)
    {
        if (step is < 1 or > 4)
            return;
        if (step == 1)
            StopAllAnim();
        StartRoutine(Step("step" + step));
    }

    /// <summary>The engine runs on its flame.</summary>
    public override void MsicIIIEvent()
    {
        SetObjActive(btn1, false);
        SetObjActive(btn2, true);
        btn1?.Interactable = true;
        btn2?.Interactable = true;
        cm?.DisableClick();
        PlayAnim(Running, RunSpeed);
        OpenUIView(UIPanelName.OperatePanel);
        FadeText(0);
    }

    /// <summary>The wheel pushed: the engine runs again, and the caption goes back to the task.</summary>
    public void Push(string name)
    {
        PlayAnim(Running, RunSpeed);
        FadeText(0);
        SetObjActive(shou, false);
        SetObjActive(btn2, true);
        btn2?.Interactable = true;
        SetObjActive(btn1, false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        btn2?.Clicked.Add(TakeFlameAway);
        btn1?.Clicked.Add(LightAgain);
        AddAnimEndEvent(
            FlameOut,
            () =>
            {
                SetObjActive(btn1, true);
                btn1?.Interactable = true;
                SetObjActive(btn2, false);
            }
        );
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent();
        base.OnDestroyed();
    }

    private void TakeFlameAway()
    {
        btn2?.Interactable = false;
        PlayAnim(FlameOut, 1);
        FadeText(1);
    }

    /// <summary>The flame is back, but the engine stands still until its wheel is pushed.</summary>
    private void LightAgain()
    {
        btn1?.Interactable = false;
        StopAllAnim();
        ResetAnim(Running);
        SetObjActive(shou, true);
        cm?.EnableClick();
        FadeText(2);
    }

    private IEnumerator<Wait> Step(string clip)
    {
        PlayAnim(clip, StepSpeed);
        yield return Wait.Seconds(GetAnimLength(clip) / StepSpeed);
        SendMsg(CommonUIEvent.EnablePanel);
    }

    private void FadeText(int index) => FadeAppText(cg, txt, index);
}
