namespace Tavro.App;

/// <summary>
/// Physical and chemical properties: what a substance shows without changing, and what it shows only in a chemical
/// change. The App asks three questions on physical properties, lets the learner burn alcohol and a wooden stick, and
/// asks two on chemical properties. A wrong pick is crossed and its pair asked again, so a board is done only once
/// each of its pairs has been answered right.
/// </summary>
public class PACPropertyController : ChemistryCharacterBase
{
    /// <summary>The scale of the App's apparatus.</summary>
    public const float AppScale = 1.5f;

    /// <summary>The slider passes only when let go beyond this.</summary>
    public const float Burnt = 0.99f;

    /// <summary>The tip, marked wrong, that answers a slider let go short of its end.</summary>
    public const int TipShort = 2;

    /// <summary>Seconds from the first board's tip to the lamp, and from the burnt stick to the second board.</summary>
    public const float FirstBoardOver = 8,
        SecondBoardAfter = 4;

    /// <summary>Seconds that a wrong pick stays crossed before its pair can be answered again.</summary>
    public const float RetryAfter = 1.5f;

    public SceneObject? app,
        bg1,
        bg2;

    // The answer pairs: three on physical properties, two on chemical properties.
    // csharpier-ignore-start
    public TIIToggle? w1_1, w1_2, w2_1, w2_2, w3_1, w3_2;
    public TIIToggle? h1_1, h1_2, h2_1, h2_2;
    // csharpier-ignore-end

    public UIButton? btn_jiujing,
        btn_mugun;

    public UISlider? hua;

    private ClipPlayer? _App;
    private CustomAnimCallback? _CallBack;
    private readonly List<string> _Wuli = new(3);
    private readonly List<string> _HuaXue = new(2);

    private TIIToggle?[] Physical => [w1_1, w1_2, w2_1, w2_2, w3_1, w3_2];

    private TIIToggle?[] Chemical => [h1_1, h1_2, h2_1, h2_2];

    /// <summary>Plays a clip of the model, after rewinding its rest.</summary>
    /// <param name="isCal">Outside the App, fit the clip to the narration.</param>
    public void PlayConcept(
        string animName,
        float speed = 1,
        bool isCal = true,
        bool isScale = true,
        Ease ease = Ease.OutBack
    )
    {
        ResetAnim("idle");
        if (
            isCal
            && !IsApp
            && CurrentUIClip is { Length: > 0 } narration
            && GetAnimLength(m_Animation, animName) is var length and > 0
        )
            speed = length / narration.Length;
        PlayAnim(animName, speed);
        if (isScale)
            DOShowCharacterOriginal(ease: ease);
    }

    /// <summary>Plays a clip of the App, after rewinding its rest.</summary>
    public void PlayApp(string animName, float speed = 1)
    {
        ResetAnim(_App, "idle");
        PlayAnim(_App, animName, speed);
    }

    /// <summary>All three physical pairs are answered right.</summary>
    public void CheckWuLi()
    {
        if (_Wuli.Count < 3)
            return;
        OpenUIView(UIPanelName.TipPanel, 0);
        StartRoutine(S1);
    }

    /// <summary>Both chemical pairs are answered right.</summary>
    public void CheckHua()
    {
        if (_HuaXue.Count < 2)
            return;
        OpenUIView(UIPanelName.TipPanel, 1);
        SwitchExtendTxt(2, true);
        StartRoutine(S3);
    }

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        DOKill(app?.Node);
        SetObjsActive([bg1, bg2, app], false);
        SetObjsActive([hua, btn_jiujing, btn_mugun], false);
        m_Character.Hide();
        CloseUIViews(UIPanelName.TagPanel, UIPanelName.TimePanel, UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        m_Character.Show();
        PlayConcept("anim0", isCal: false, isScale: false);
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        m_Character.Show();
        PlayConcept("anim1", isScale: false);
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart);
    }

    public override void ClickApp()
    {
        InitCharacter();
        foreach (var answer in Physical)
            answer?.Init();
        foreach (var answer in Chemical)
            answer?.Init();
        hua?.Value = 0;
        _Wuli.Clear();
        _HuaXue.Clear();
        app.Show();
        PlayAnim(_App, "idle");
        DOShowCharacter(app?.Node, AppScale, ease: Ease.OutQuart)?.Then(() => bg1.Show());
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
                Step("anim1");
                break;
            case 1:
                OpenUIView(UIPanelName.TagPanel);
                Step("anim2");
                break;
            case 2:
                CloseUIView(UIPanelName.TagPanel);
                Step("anim3");
                break;
            case >= 3 and <= 5:
                Step($"anim{progress + 1}");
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
                CloseUIView(UIPanelName.TagPanel);
                Step("anim1");
                break;
            case 1:
                OpenUIView(UIPanelName.TagPanel);
                Step("anim2");
                break;
            case 2 or 3:
                Step($"anim{progress + 1}");
                break;
            case 4:
                CloseUIView(UIPanelName.TimePanel);
                Step("anim5");
                break;
            case 5:
                // Back from the App.
                InitCharacter();
                m_Character.Show();
                Step("anim6");
                break;
        }
    }

    protected override void OpenAnim()
    {
        PlayConcept("anim0", isCal: false, isScale: false);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        _App = app?.Get<ClipPlayer>();
        _CallBack = m_Character?.SceneObject.Get<CustomAnimCallback>();
        _CallBack?.onStartHandle.Add(_ => OpenUIView(UIPanelName.TimePanel));
        _CallBack?.onEndHandle.Add(_ => CloseUIView(UIPanelName.TimePanel));
        Answers(Physical, _Wuli, CheckWuLi);
        Answers(Chemical, _HuaXue, CheckHua);
        btn_jiujing.AddListener(() =>
        {
            SetObjActive(btn_jiujing, false);
            PlayApp("deng", 0.5f);
        });
        btn_mugun.AddListener(() =>
        {
            SetObjActive(btn_mugun, false);
            PlayApp("mugun", 0.5f);
        });
        _App.AddClipEndCallback("deng", () => SetObjActive(btn_mugun, true));
        _App.AddClipEndCallback(
            "mugun",
            () =>
            {
                SetObjActive(hua, true);
                PlayAnim(_App, "hua", 0);
                SwitchExtendTxt(1, true);
            }
        );
        hua.AddListener(value => SetAnimNormalizedTime(_App, "hua", value));
        UIEventTrigger.Get(hua?.Node)?.onPointerUp += _ => Released();
    }

    protected override void Destroy() => _App.RemoveAnimAllCallback();

    private void Answers(TIIToggle?[] answers, List<string> answered, Action check)
    {
        foreach (var answer in answers)
            answer?.onBtnClick.Add(() =>
            {
                if (answer.group is not { } group)
                    return;
                if (!answer.isCorrect)
                {
                    StartRoutine(AskAgain(group));
                    return;
                }
                if (!answered.Contains(group.Name))
                    answered.Add(group.Name);
                check();
            });
    }

    private static IEnumerator<Wait> AskAgain(TIIToggleGroup group)
    {
        yield return Wait.Seconds(RetryAfter);
        foreach (var answer in group.toggles)
            answer.Init();
    }

    private void Released()
    {
        if (hua is not { Value: > Burnt })
        {
            if (hua is not null)
                OpenUIView(UIPanelName.TipPanel, TipShort);
            return;
        }
        SetObjActive(hua, false);
        StartRoutine(S2);
    }

    private void Step(string clip) => PlayConcept(clip, isScale: false);

    private IEnumerator<Wait> S1()
    {
        yield return Wait.Seconds(FirstBoardOver);
        bg1.Hide();
        SetObjActive(btn_jiujing, true);
        SwitchExtendTxt(0, true);
    }

    private IEnumerator<Wait> S2()
    {
        yield return Wait.Seconds(SecondBoardAfter);
        bg2.Show();
    }

    private IEnumerator<Wait> S3()
    {
        yield return Wait.Seconds(GetAudioClipLength("Extend2") + 1);
        bg2.Hide();
        OpenUIView(UIPanelName.ShowPanel);
    }
}
