namespace Tavro.App;

/// <summary>
/// How resistance affects motion: a cart rolls down the same slope onto a towel, a cotton cloth or the bare board, and
/// goes the further the smoother the surface. In the App the learner lays or takes off the cloths and starts each run;
/// at a set second of it a tip opens and the lab report has its row.
/// </summary>
public class TheEffectOfResistanceController : PhysicsCharacterBase
{
    public const byte Towel = 0;
    public const byte Cloth = 1;
    public const byte Board = 2;

    private const float RunSpeed = 0.45f;
    private const float TagAfter = 0.37f;
    private const int LastConceptStep = 4;

    /// <summary>The runs, by surface.</summary>
    public static readonly string[] Runs = ["maojin", "mianbu", "muban"];

    /// <summary>The blackboard of the Concept.</summary>
    public SceneObject? heiban;

    // The seconds of each run at which its tip opens.
    public float showtime1 = 2.1f;
    public float showtime2 = 2.6f;
    public float showtime3 = 3.65f;

    private bool _IsMaojin;
    private bool _IsMianbu;
    private TheEffectOfResistanceOperatePanel? _OperatePanel;

    /// <summary>The cloth on the track: a towel, a cotton cloth, or neither.</summary>
    public (bool Towel, bool Cloth) Laid => (_IsMaojin, _IsMianbu);

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        (_IsMaojin, _IsMianbu) = (false, false);
        SetObjActive(heiban, false);
        CloseUIViews(UIPanelName.TagPanel, UIPanelName.OperatePanel, UIPanelName.TipPanel);
        StopAllAnim();
        ResetAnim("idle");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal", 0.5f);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        StartStep1();
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                StartStep1();
                break;
            case 1:
                StopRoutine(Step1);
                CloseUIView(UIPanelName.TagPanel);
                SetObjActive(heiban, true);
                PlayAnim("step2", 0.25f);
                break;
            case 2:
                PlayAnim("step3", 0.58f);
                break;
            case 3:
                PlayAnim("step4", 0.41f);
                break;
            case 4:
                PlayAnim("step5", 1.2f);
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                StartStep1();
                SetObjActive(heiban, false);
                break;
            case 1:
                PlayAnim("step2", 0.25f);
                break;
            case 2:
                PlayAnim("step3", 0.58f);
                break;
            case 3:
                PlayAnim("step4", 0.41f);
                break;
            case LastConceptStep:
                // Back from the App: the App and its panel go, and the last step is shown as going forwards does.
                InitCharacter();
                SetObjActive(heiban, true);
                PlayAnim("step5", 1.2f);
                ScaleIn();
                break;
        }
    }

    /// <summary>The towel is laid or taken off; a cotton cloth on the track is taken off first.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgBool { Value: var on })
            return;
        StopRoutines();
        _IsMaojin = on;
        if (_IsMianbu)
        {
            _IsMianbu = false;
            PlayAnim("mianbushou", 1);
            StartRoutine(MianBuShou);
            return;
        }
        PlayAnim(on ? "maojinfang" : "maojinshou", 1);
        StartRoutine(FangShow);
    }

    /// <summary>The cotton cloth is laid or taken off; a towel on the track is taken off first.</summary>
    public override void MsicIIEvent(MsgBase msg)
    {
        if (msg is not MsgBool { Value: var on })
            return;
        StopRoutines();
        _IsMianbu = on;
        if (_IsMaojin)
        {
            _IsMaojin = false;
            PlayAnim("maojinshou", 1);
            StartRoutine(MaoJinShou);
            return;
        }
        PlayAnim(on ? "mianbufang" : "mianbushou", 1);
        StartRoutine(FangShow);
    }

    /// <summary>The run on the chosen surface.</summary>
    public override void MsicIIIEvent(MsgBase msg)
    {
        if (msg is not MsgInt { Value: var surface })
            return;
        StopAllAnim();
        if (surface is >= 0 and < 3)
            PlayAnim(Runs[surface], RunSpeed, PlayMode.StopAll);
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", 0.5f);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<TheEffectOfResistanceOperatePanel>(UIPanelName.OperatePanel);
        SetAnimLayer("mianbufang", 1);
        SetAnimLayer("mianbushou", 1);
        SetAnimLayer("maojinshou", 2);
        SetAnimLayer("maojinfang", 2);
        AddAnimEvent(m_Animation, "maojin", showtime1, () => Reached(Towel));
        AddAnimEvent(m_Animation, "mianbu", showtime2, () => Reached(Cloth));
        AddAnimEvent(m_Animation, "muban", showtime3, () => Reached(Board));
        foreach (var run in Runs)
            AddAnimEndEvent(run, () => _OperatePanel?.ShowBtn());
        SetObjActive(heiban, false);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    private Tween? ScaleIn() => DOShowCharacter(1);

    private void StartStep1()
    {
        PlayAnim("step1", 0.7f);
        StopRoutine(Step1);
        StartRoutine(Step1);
    }

    /// <summary>The tip of the surface, and its row of the report.</summary>
    private void Reached(byte surface)
    {
        OpenUIView(UIPanelName.TipPanel, (int)surface);
        SendIntMsg(CommonUIEvent.LabReport, surface);
    }

    private IEnumerator<Wait> Step1()
    {
        yield return Wait.Seconds(GetAnimLength("step1") / TagAfter);
        OpenUIView(UIPanelName.TagPanel);
    }

    private IEnumerator<Wait> FangShow()
    {
        yield return Wait.Seconds(GetAnimLength("maojinfang"));
        _OperatePanel?.ShowBtn();
    }

    private IEnumerator<Wait> MianBuShou()
    {
        yield return Wait.Seconds(GetAnimLength("mianbushou"));
        PlayAnim("maojinfang", 1);
        yield return Wait.Seconds(GetAnimLength("maojinfang"));
        _OperatePanel?.ShowBtn();
    }

    private IEnumerator<Wait> MaoJinShou()
    {
        yield return Wait.Seconds(GetAnimLength("maojinshou"));
        PlayAnim("mianbufang", 1);
        yield return Wait.Seconds(GetAnimLength("mianbufang"));
        _OperatePanel?.ShowBtn();
    }
}
