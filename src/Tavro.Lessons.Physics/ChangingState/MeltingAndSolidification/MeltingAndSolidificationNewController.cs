namespace Tavro.App;

/// <summary>
/// Melting and solidifying, for a crystal and for wax. In the App the learner sets the lamp in its place, chooses the
/// solid, and lights the lamp: the solid melts, and then cools and sets again.
/// </summary>
public class MeltingAndSolidificationNewController : PhysicsLessonController
{
    private const float Speed = 0.7f;

    private const int TipPlace = 0;

    public SceneObject? xijie;

    /// <summary>The lamp under the water bath.</summary>
    public SceneObject? deng;

    /// <summary>The hint to drag the lamp.</summary>
    public SceneObject? shou;

    /// <summary>The lamp beside the stand, until it is put in its place.</summary>
    public SceneObject? o;

    // The two solids.
    public CToggle? t1;
    public CToggle? t2;

    // The controls that wait for the learner.
    public SceneObject? dianran;
    public SceneObject? change;

    public ChemistryDragItemByTrigger? trigger;

    private bool _IsHaibo = true;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        _IsHaibo = true;
        SetObjsActive([xijie, o, shou, deng], false);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
        // A clip left running would carry its chain on into the next step.
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(deng, true);
        PlayAnim("normal", 0.3f);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([deng, xijie], true);
        PlayAnim("step1", 1.2f);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        PlayAnim("idle", 1);
        SetObjsActive([o, shou], true);
        trigger?.Init();
        t1?.Init(true);
        t2?.Init(false);
        ScaleIn();
    }

    /// <summary>Lights the lamp.</summary>
    public void Click()
    {
        SetObjsActive([dianran, change], false);
        PlayAnim("hai", Speed);
    }

    /// <summary>The lamp is picked up.</summary>
    public void OnStartDrag(string item) => SetObjActive(shou, false);

    /// <summary>
    /// The lamp is let go. The tip says where it goes, as it glides back beside the stand; in its place, the match
    /// that follows at once closes the tip again.
    /// </summary>
    public void OnDrop(string item) => OpenUIView(UIPanelName.TipPanel, TipPlace, true);

    /// <summary>The lamp is in its place.</summary>
    public void OnComplete(string item, string place)
    {
        CloseUIView(UIPanelName.TipPanel);
        SetObjActive(xijie, true);
        SetObjActive(o, false);
        SetObjsActive([deng, dianran, change], true);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", 0.3f);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        trigger?.OnStart();
        PutOnLayer(1, "hai");
        t1?.onBtnClick.Add(() => Choose(crystal: true));
        t2?.onBtnClick.Add(() => Choose(crystal: false));
        AddAnimEndEvent("hai", () => PlayOnly(_IsHaibo ? "haiji" : "shiji", Speed));
        AddAnimEndEvent("haiji", Ready);
        AddAnimEndEvent("shiji", Ready);
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                SetObjActive(xijie, true);
                PlayAnim("step1", 1.2f);
                break;
            case 1:
                SetObjActive(xijie, true);
                PlayAnim("step2", 1.2f);
                break;
            case 2:
                PlayAnim("step3", 2);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                PlayAnim("step1", 1.2f);
                break;
            case 1:
                PlayAnim("step2", 1.2f);
                SetObjActive(xijie, true);
                break;
            case 2:
                InitCharacter();
                PlayAnim("step3", 2);
                SetObjsActive([deng, xijie], true);
                break;
        }
    }

    private void Choose(bool crystal)
    {
        SetObjsActive([dianran, change], false);
        _IsHaibo = crystal;
        StopAnim("haibo");
        if (crystal)
            PlayAnimBackRunSetTime("haibo", -1, -1);
        else
            PlayAnim("haibo", 1);
        StartRoutine(HaiBo);
    }

    private void Ready() => SetObjsActive([dianran, change], true);

    private IEnumerator<Wait> HaiBo()
    {
        yield return Wait.Seconds(GetAnimLength("haibo"));
        Ready();
    }
}
