namespace Tavro.App;

/// <summary>
/// From a power station to the nucleus of an atom; then the learner builds the atom's family tree, placing each
/// part that it taps on a numbered place.
/// </summary>
public class NuclearEnergyController : PhysicsLessonController
{
    private const float ShrinkSeconds = 2.5f;
    private const float RestartSeconds = 15;
    private const int LastStep = 3;

    // The model of the introduction, of the four concept steps, and of the App.
    public SceneObject? fen;
    public SceneObject? tu;
    public SceneObject? cheng;
    public SceneObject? li;
    public SceneObject? neng;
    public SceneObject? app;

    // They keep the selection ring on the part that was tapped last.
    public UIFollow? heFollow;
    public UIFollow? dianFollow;
    public UIFollow? zhongFollow;
    public UIFollow? zhiFollow;

    /// <summary>The loose parts, which shrink away once all are placed.</summary>
    public SceneNode? click;

    // The whole atom, as it was built: the neutron on the place named for it, or the proton there.
    public SceneNode? qiu1;
    public SceneNode? qiu2;

    // Which part is chosen: the nucleus, the electron, the neutron or the proton.
    private bool _HeClick = true;
    private bool _DianClick;
    private bool _ZhongClick;
    private bool _ZhiClick;

    private NuclearEnergyOperatePanel? _OperatePanel;

    private UIFollow?[] Followers => [heFollow, dianFollow, zhongFollow, zhiFollow];

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        DOKill(click);
        DOKill(qiu1);
        DOKill(qiu2);
        (_HeClick, _DianClick, _ZhongClick, _ZhiClick) = (true, false, false, false);
        click?.LocalScale = Vector3.One;
        qiu1?.LocalScale = Vector3.Zero;
        qiu2?.LocalScale = Vector3.Zero;
        Follow(heFollow);
        SetObjsActive([fen, tu, cheng, li, neng, app], false);
        SwitchTagSeq(0);
        CloseUIView(UIPanelName.TipPanel);
        _OperatePanel?.ClosePanel();
    }

    public override void ClickIntroduce() => Enter(fen);

    public override void ClickConcept() => Enter(tu);

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
        _OperatePanel?.InitPanel();
        DOShowCharacter(characterScale, isKill: false)?.Then(() => _OperatePanel?.OpenPanel());
    }

    /// <summary>All four parts are in place: the loose ones give way to the whole atom.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgBool built || click is null)
            return;
        _OperatePanel?.ClosePanel();
        DOKill(click);
        click
            .TweenScale(0, ShrinkSeconds)
            .Then(() => (built.Value ? qiu1 : qiu2)?.TweenScale(1, ShrinkSeconds).Eased(Ease.OutBack));
        StartRoutine(Restart);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Bind(CommonCharacterEvent.ClickModel);
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<NuclearEnergyOperatePanel>(UIPanelName.OperatePanel);
        qiu1?.LocalScale = Vector3.Zero;
        qiu2?.LocalScale = Vector3.Zero;
        SetMonosEnabled([dianFollow, zhongFollow, zhiFollow], false);
        SetObjsActive([tu, cheng, li, neng, app], false);
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    /// <summary>A part of the atom was tapped: it is chosen, or put down if it was.</summary>
    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        if (msgId != (ushort)CommonCharacterEvent.ClickModel || msg is not MsgString { Value: var part })
            return;
        bool chosen;
        UIFollow? follower;
        switch (part)
        {
            case "zhong":
                chosen = !_ZhongClick;
                follower = zhongFollow;
                break;
            case "zhi":
                chosen = !_ZhiClick;
                follower = zhiFollow;
                break;
            case "he":
                chosen = !_HeClick;
                follower = heFollow;
                break;
            case "dian":
                chosen = !_DianClick;
                follower = dianFollow;
                break;
            default:
                return;
        }
        (_ZhongClick, _ZhiClick, _HeClick, _DianClick) = (false, false, false, false);
        // csharpier-ignore
        switch (part)
        {
            case "zhong": _ZhongClick = chosen; break;
            case "zhi": _ZhiClick = chosen; break;
            case "he": _HeClick = chosen; break;
            default: _DianClick = chosen; break;
        }
        if (chosen)
            _OperatePanel?.Show(part);
        else
            _OperatePanel?.Hide();
        Follow(follower);
    }

    protected override void StepForwardTo(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0: Swap(fen, tu); break;
            case 1: Swap(tu, cheng); break;
            case 2: Swap(cheng, li); break;
            case LastStep: SwitchTagSeq(0); Swap(li, neng); break;
        }
    }

    protected override void StepBackTo(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0: Swap(cheng, tu); break;
            case 1: SwitchTagSeq(0); Swap(li, cheng); break;
            case 2: Swap(neng, li); break;
            case LastStep: InitCharacter(); Swap(null, neng); break;
        }
    }

    private void Enter(SceneObject? model)
    {
        InitCharacter();
        SetObjActive(model, true);
        DOShowCharacter(characterScale, isKill: false);
    }

    /// <summary>Lets only that follower move the ring.</summary>
    private void Follow(UIFollow? follower)
    {
        foreach (var each in Followers)
            SetMonoEnabled(each, each == follower);
    }

    private IEnumerator<Wait> Restart()
    {
        yield return Wait.Seconds(RestartSeconds);
        ClickApp();
    }
}
