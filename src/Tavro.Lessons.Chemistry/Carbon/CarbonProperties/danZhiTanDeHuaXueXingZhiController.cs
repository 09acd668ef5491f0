namespace Tavro.App;

/// <summary>
/// Carbon's chemical properties: it is stable when cold, burns to carbon dioxide or carbon monoxide, and takes
/// oxygen from metal oxides. In the App the learner sets the masses of carbon and oxygen and burns them in a stove;
/// their ratio decides what the burning gives.
/// </summary>
public class danZhiTanDeHuaXueXingZhiController : StageStepController
{
    /// <summary>The wait after an outcome's narration before the retry, or the result.</summary>
    public const float AfterOutcome = 3;

    /// <summary>The stove burns a little slower than its clips were made.</summary>
    public const float StoveSpeed = 0.8f;

    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6;
    // csharpier-ignore-end

    public SceneObject? app;

    /// <summary>The pickers and the start, and the hand that points to them.</summary>
    public SceneObject? u,
        shou;

    /// <summary>The masses of carbon and of oxygen, by page from 1.</summary>
    public ScrollViewEx? sr1,
        sr2;

    public UIButton? btn,
        r;

    /// <summary>What the burning gives: carbon monoxide, both gases, carbon dioxide.</summary>
    public ClipPlayer? o1,
        o2,
        o3;

    public ClipPlayer? feng,
        luzi;

    /// <summary>At or below this mass ratio of oxygen to carbon only carbon monoxide forms; at or above the second,
    /// only carbon dioxide.</summary>
    private readonly float _Value1 = 1.3333334f;
    private readonly float _Value2 = 2.6666667f;

    /// <summary>The outcomes seen in this App.</summary>
    private readonly List<string> _Match = new(3);

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6];

    protected override bool StepsScaleIn => true;

    /// <summary>The outcome of a mass ratio: 1, 2 or 3.</summary>
    public int OutcomeOf(float ratio) =>
        ratio <= _Value1 ? 1
        : ratio >= _Value2 ? 3
        : 2;

    public override void InitCharacter()
    {
        // A pending end of an outcome would bring its retry, or the result, into another step.
        base.InitCharacter();
        SetObjsActive([app, u], false);
        SetObjActive(r, false);
        m_Desk.Show();
    }

    public override void ClickApp()
    {
        InitCharacter();
        app.Show();
        m_Desk.Hide();
        Idle();
        sr1?.SetPage(1);
        sr2?.SetPage(1);
        _Match.Clear();
        DOShowCharacterOriginal(isKill: false)
            ?.Then(() =>
            {
                u.Show();
                shou.Show();
            });
    }

    protected override void BeforeStep(int step, bool forward)
    {
        if (forward && step == 3 || !forward && step == 3)
            m_Desk.Hide();
        else if (forward && step == 4 || !forward && step == 2)
            m_Desk.Show();
    }

    protected override void OnStart()
    {
        UIEventTrigger.Get(sr1?.Node)?.onPointerDown += _ => shou.Hide();
        UIEventTrigger.Get(sr2?.Node)?.onPointerDown += _ => shou.Hide();
        btn.AddListener(Run);
        r.AddListener(Retry);
        for (var k = 1; k <= 3; k++)
        {
            var outcome = k;
            luzi.AddClipEndCallback($"mei{outcome}", () => Burnt(outcome));
        }
    }

    protected override void Destroy() => luzi.RemoveAnimAllCallback();

    /// <summary>Burns the masses set on the pickers.</summary>
    private void Run()
    {
        shou.Hide();
        u.Hide();
        var ratio = (float)(sr2?.CurrentPage ?? 1) / (sr1?.CurrentPage ?? 1);
        var outcome = OutcomeOf(ratio);
        var shown = Outcome(outcome);
        if (shown is not null && !_Match.Contains(shown.Name))
            _Match.Add(shown.Name);
        PlayAnim(feng, "feng", outcome);
        PlayAnim(luzi, $"mei{outcome}", StoveSpeed);
    }

    private void Burnt(int outcome)
    {
        PlayAnim(Outcome(outcome), "o");
        SwitchAppTxt(outcome);
        StartRoutine(S(GetAudioClipLength($"App{outcome}")));
    }

    private IEnumerator<Wait> S(float time)
    {
        yield return Wait.Seconds(time + AfterOutcome);
        if (_Match.Count >= 3)
            OpenUIView(UIPanelName.ShowPanel);
        else
            SetObjActive(r, true);
    }

    private void Retry()
    {
        SetObjActive(r, false);
        Idle();
        DOShowCharacterOriginal()?.Then(() => u.Show());
        SwitchTxt(BtnState.App, 0);
    }

    private void Idle()
    {
        foreach (var outcome in (ClipPlayer?[])[o1, o2, o3])
            PlayAnim(outcome, "i");
        PlayAnim(feng, "idle");
        PlayAnim(luzi, "idle");
    }

    private ClipPlayer? Outcome(int outcome) =>
        outcome switch
        {
            1 => o1,
            2 => o2,
            _ => o3,
        };
}
