namespace Tavro.App;

/// <summary>The learner reads an energy meter, and times a lamp to see the energy that it uses grow.</summary>
public class ElectricalEnergyAndPowerController : PhysicsLessonController
{
    /// <summary>The battery circuit of the introduction.</summary>
    public SceneObject? dianCi;

    /// <summary>The energy meter.</summary>
    public SceneObject? dianNengBiao;

    /// <summary>The blackboard.</summary>
    public SceneObject? heiBan;

    /// <summary>The notes on the units of energy.</summary>
    public SceneObject? banshu1;

    /// <summary>The notes on power.</summary>
    public SceneObject? banshu2;

    /// <summary>The meter's labels.</summary>
    public SceneObject? xijei1;

    /// <summary>The close-up of its reading.</summary>
    public SceneObject? xijei;

    /// <summary>The calendar.</summary>
    public SceneObject? riLi;

    /// <summary>The notebook.</summary>
    public SceneObject? benZi;

    /// <summary>The motor.</summary>
    public SceneObject? maDa;

    /// <summary>The lamp beside the motor.</summary>
    public SceneObject? dengPao;

    /// <summary>The circuit that is timed.</summary>
    public SceneObject? shiYan;

    /// <summary>Its readings.</summary>
    public SceneObject? u;

    private ElectricalEnergyAndPowerOperatePanel? _OperatePanel;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        _OperatePanel?.ClosePanel();
        ShowOnly();
        StopAllAnim();
        ResetAnim("idle");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        ShowOnly(dianCi);
        ScaleIn();
        StartRoutine(DianChi);
    }

    public override void ClickConcept() => StepForwardTo(0);

    public override void ClickApp()
    {
        InitCharacter();
        ShowOnly(shiYan, u);
        PlayAnim("liu");
        ScaleIn()?.Then(StartTimer);
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<ElectricalEnergyAndPowerOperatePanel>(UIPanelName.OperatePanel);
        PutOnLayer(1, "zhuan");
        ShowOnly(dianCi);
    }

    protected override void OpenAnim()
    {
        StartRoutine(DianChi);
        base.OpenAnim();
    }

    // No step keeps anything of its neighbours, so each is built from the reset whichever way the learner comes.
    protected override void StepForwardTo(int step)
    {
        InitCharacter();
        switch (step)
        {
            case 0:
                ShowOnly(dianNengBiao, heiBan, banshu1, xijei1);
                break;
            case 1:
                ShowOnly(dianNengBiao, xijei, riLi, benZi);
                PlayAnim("rili");
                break;
            case 2:
                ShowOnly(maDa, dengPao);
                PlayAnim("mada");
                PlayAnim("zhuan");
                break;
            case 3:
                ShowOnly(heiBan, shiYan, banshu2);
                StartRoutine(Open);
                break;
        }
        ScaleIn();
    }

    protected override void StepBackTo(int step) => StepForwardTo(step);

    private void ShowOnly(params ReadOnlySpan<SceneObject?> shown)
    {
        SetObjsActive([dianCi, dianNengBiao, heiBan, banshu1, banshu2, xijei1, xijei], false);
        SetObjsActive([riLi, benZi, maDa, dengPao, shiYan, u], false);
        SetObjsActive(shown);
    }

    private void StartTimer()
    {
        _OperatePanel?.OpenPanel();
        _OperatePanel?.Time();
    }

    /// <summary>Switches the battery circuit on.</summary>
    private IEnumerator<Wait> DianChi()
    {
        PlayAnim("dianchiOpen");
        yield return Wait.Seconds(GetAnimLength("dianchiOpen"));
        PlayAnim("dianchiLiu");
    }

    /// <summary>Switches the timed circuit on.</summary>
    private IEnumerator<Wait> Open()
    {
        PlayAnim("open");
        yield return Wait.Seconds(GetAnimLength("open"));
        _OperatePanel?.OpenPanel();
        u.Show();
        PlayAnim("liu");
    }
}
